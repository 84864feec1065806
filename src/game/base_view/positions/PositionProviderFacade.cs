/*
 * Looks up world positions and speech bubble places by id. The constructor only subscribes; the
 * first level start makes Register fill both dictionaries from the view collections. Until then,
 * and for unknown ids, the lookups throw KeyNotFoundException.
 */
using Game.Features.ConstructionBubbles;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.GameWorld;
using Game.Features.Turrets;

namespace Game.Features.Positions;

public sealed class PositionProviderFacade : IPositionProviderFacade, ISpeechBubblePositionProviderFacade
{
    private readonly Dictionary<FacilityId, PositionsFacade> _positionsByFacilityId = [];
    private readonly Dictionary<int, PositionsFacade> _positionsByBaseExpansionId = [];

    public PositionProviderFacade(
        IFacilityViewCollectionModel facilityViews,
        IBaseExpansionAreaViewCollectionModel areaViews,
        ITurretViewCollectionModel turretViews,
        ILevelSceneStartEventSource levelStart,
        IDisposer disposer)
    {
        // Take(1) matters because Register uses Add, which would throw on the same keys at a
        // second start.
        levelStart.OnLevelStarted.Take(1).Subscribe(() => Register(facilityViews, turretViews, areaViews)).AddTo(disposer);
    }

    /// <summary>
    /// The view is stored rather than its position, so each call asks the view afresh.
    /// </summary>
    public Vector3 GetPositionByFacilityId(FacilityId facilityId) => _positionsByFacilityId[facilityId].Entity.Position;

    public Vector3 GetPositionByBaseExpansionId(int expansionId) => _positionsByBaseExpansionId[expansionId].Entity.Position;

    public Vector3 GetSpeechBubblePositionByLevel(FacilityId facilityId, int level) =>
        _positionsByFacilityId[facilityId].Bubble.GetSpeechBubblePositionByLevel(level);

    public Vector3 GetSpeechBubblePositionByBaseExpansion(int expansionId) =>
        _positionsByBaseExpansionId[expansionId].Bubble.DefaultSpeechBubblePosition;

    private void Register(
        IFacilityViewCollectionModel facilityViews,
        ITurretViewCollectionModel turretViews,
        IBaseExpansionAreaViewCollectionModel areaViews)
    {
        foreach (var view in facilityViews.GetAllFacilities())
        {
            _positionsByFacilityId.Add(view.FacilityId, new PositionsFacade(view, view));
        }

        foreach (var view in turretViews.GetAllTurrets())
        {
            // Turrets share the dictionary with the other facilities, keyed by the Turrets type
            // and their own id. A key already registered above would make Add throw.
            _positionsByFacilityId.Add(new FacilityId(FacilityType.Turrets, view.Id), new PositionsFacade(view, view));
        }

        foreach (var view in areaViews.GetAllExpansions())
        {
            _positionsByBaseExpansionId.Add(view.Id, new PositionsFacade(view, view));
        }
    }

    /// <summary>
    /// Holds one view under both of its roles.
    /// </summary>
    private readonly record struct PositionsFacade(ISpeechBubblePositionProvider Bubble, IPositionProvider Entity);
}
