/*
 * Sorts the wall's effect views from left to right and writes them to the simulation's input, once
 * as X positions and once as components. Start does this for the views already present and then
 * repeats it after additions.
 */
namespace Game.GameLoops.Core;

/// <summary>Hands the wall's dust emitters to the simulation, and again whenever the wall gains some.</summary>
public sealed class WallHitEffectsConfigurator : Component
{
    private IWallHitEffectEntityViewProvider _effectEntityViewProvider = null!;
    private ICoreGameLoopSystemInput _coreGameLoopSystemInput = null!;
    private IDisposer _disposer = null!;

    [Inject]
    public void Inject(IWallHitEffectEntityViewProvider provider, ICoreGameLoopSystemInput input, IDisposer disposer) =>
        (_effectEntityViewProvider, _coreGameLoopSystemInput, _disposer) = (provider, input, disposer);

    public void SetEffectEntityViews(IEnumerable<IWallHitEffectEntityView> views)
    {
        var ordered = views.OrderBy(view => view.Position.X).ToList();
        // The last view's position is left out: views at X 3, 1 and 2 give the positions 1 and 2,
        // but three components in the same order.
        _coreGameLoopSystemInput.WallHitEffectConfiguration =
            WallHitEffectConfiguration.Create([.. ordered.SkipLast(1).Select(view => view.Position.X)]);
        _coreGameLoopSystemInput.WallHitEffectEntityViewComponents =
            [.. ordered.Select(view => new WallHitEffectEntityViewComponent(view))];
    }

    protected override void Start()
    {
        var views = _effectEntityViewProvider.WallHitEffectEntityViews;
        SetEffectEntityViews(views);
        // ThrottleFrame waits for additions to pause, so a burst of new views causes one rebuild.
        views.ObserveAdd().ThrottleFrame(1).Subscribe(_ => SetEffectEntityViews(views)).AddTo(_disposer);
    }
}
