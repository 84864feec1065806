using Game.Features.Expansions;

namespace Game.Features.BaseLevels;

/// <summary>What stands on an area before it is claimed: fenced ruins, and scaffolding once the work has begun.</summary>
public sealed class ConstructionSiteView : Component
{
    public required int AreaId { get; init; }
    public required SceneObject Ruins { get; init; }
    public required SceneObject Scaffolding { get; init; }

    [Inject]
    private void Inject(IBaseExpansionAreaCollectionModel areas, IDisposer disposer) =>
        areas.GetExpansionArea(AreaId).State.Subscribe(Show).AddTo(disposer);

    private void Show(BaseExpansionAreaState state)
    {
        Ruins.SetActive(state == BaseExpansionAreaState.Locked);
        Scaffolding.SetActive(state is BaseExpansionAreaState.Unlocking or BaseExpansionAreaState.UnlockCompleted);
    }
}
