using Game.Features.Expansions;

namespace Game.Features.BaseLevels;

/// <summary>What stands on an area before it is claimed: fenced ruins, and scaffolding once the work has begun.</summary>
public sealed class ConstructionSiteView : Component
{
    public required int AreaId { get; init; }
    public required SceneObject Ruins { get; init; }
    public required SceneObject Scaffolding { get; init; }

    [Inject]
    private void Inject(IBaseAreaExpansionUnlockModel track, IDisposer disposer) =>
        track.NextExpansionAreaState.AsUnitObservable()
            .Merge(track.OnCurrentExpansionLevelChanged.AsUnitObservable())
            .Subscribe(_ => Show(track))
            .AddTo(disposer);

    private void Show(IExpansionUnlockModel track)
    {
        var isBeingBuilt = AreaId == track.CurrentExpansion + 1 && track.NextExpansionAreaState.Value != BaseExpansionUnlockState.Locked;
        Ruins.SetActive(AreaId > track.CurrentExpansion && !isBeingBuilt);
        Scaffolding.SetActive(isBeingBuilt);
    }
}
