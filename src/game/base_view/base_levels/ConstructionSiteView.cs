using Game.Features.Expansions;

namespace Game.Features.BaseLevels;

/// <summary>What stands on an area before it is claimed: fenced ruins, and scaffolding once the work has begun.</summary>
public sealed class ConstructionSiteView : BuildingSiteView
{
    public required int AreaId { get; init; }
    public required SceneObject Ruins { get; init; }

    /// <summary>The fence around the area, which stands until the area is claimed.</summary>
    public required SceneObject Cordon { get; init; }

    [Inject]
    private void Inject(IBaseAreaExpansionUnlockModel track, IDisposer disposer) =>
        Changes(track).Subscribe(_ => Show(track)).AddTo(disposer);

    private void Show(IExpansionUnlockModel track)
    {
        var isBeingBuilt = IsUnderWay(track, AreaId);
        var isClaimed = AreaId <= track.CurrentExpansion;
        Ruins.SetActive(!isClaimed && !isBeingBuilt);
        Cordon.SetActive(!isClaimed);
        Show(isBeingBuilt);
    }
}
