/*
 * Holds the scene side of a facility: its index, tap target, bubble anchors and focus point. On
 * injection the base class registers the view in the view collection, and each subclass hands
 * itself to the controller of its kind. That controller finds the matching model by FacilityId and
 * ties the view to it.
 */
using Game.Features.ConstructionBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Facilities;

/// <summary>A facility as it stands in the world.</summary>
public abstract class FacilityView : Component, ISpeechBubblePositionProvider, IPositionProvider
{
    /// <summary>
    /// Together with the kind it must name a facility in the collection model, or the controller's
    /// lookup throws.
    /// </summary>
    public required int FacilityIndex { get; init; }

    /// <summary>The tap target, if the facility has one.</summary>
    public IReadOnlyButton? Button { get; init; }

    /// <summary>Where the speech bubble stands with 0, 1, 2... modules; the last anchor serves all higher counts.</summary>
    public required IReadOnlyList<Transform> BubbleAnchorByLvl { get; init; }

    public required Transform FocusPoint { get; init; }

    /// <summary>
    /// Fixed by the subclass, so a view cannot be set up with an id of the wrong kind.
    /// </summary>
    public abstract FacilityType FacilityType { get; }
    public FacilityId FacilityId => new(FacilityType, FacilityIndex);
    public Vector3 Position => FocusPoint.Position;
    public Vector3 DefaultSpeechBubblePosition => GetSpeechBubblePositionByLevel(0);

    /// <summary>
    /// With three anchors, level 1 uses index 1 and level 5 uses Min(5, 2) = 2. The list needs at
    /// least one anchor, as an empty one gives index -1 and throws.
    /// </summary>
    public Vector3 GetSpeechBubblePositionByLevel(int level) => BubbleAnchorByLvl[Math.Min(level, BubbleAnchorByLvl.Count - 1)].Position;

    /// <summary>
    /// Insert rejects a repeated id, so only one view may exist per facility.
    /// </summary>
    [Inject]
    private void Register(IFacilityViewCollectionModel views) => views.Insert(this);
}

public sealed class BulletFactoryFacilityView : FacilityView
{
    public override FacilityType FacilityType => FacilityType.BulletFactory;

    [Inject]
    public void Inject(BulletFactoryFacilityController controller) => controller.SetView(this);
}

public sealed class TurretFacilityView : FacilityView
{
    public override FacilityType FacilityType => FacilityType.Turrets;

    [Inject]
    public void Inject(TurretFacilityController controller) => controller.SetView(this);
}

public sealed class EnergyFacilityView : FacilityView
{
    public override FacilityType FacilityType => FacilityType.Energy;

    [Inject]
    public void Inject(EnergyFacilityController controller) => controller.SetView(this);
}
