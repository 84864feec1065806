using Packages.GamePerformanceService.Runtime;
using Packages.GUIFramework.Runtime;

namespace Game.Features.GamePerformance;

public enum PanelStateContext
{
    Loading = 0,
    LoadingComplete = 1,
    Open = 2,
    Close = 3,
}

public sealed record PanelPerformanceContextDto(
    GamePerformanceContext PerformanceContext, GamePerformanceContext LoadingPerformanceContext);

/// <summary>Runs a panel's loading context for its first frames, then its own context until it closes.</summary>
public sealed class PanelPerformanceContext<T>(
    IPanelManagementService panels, IPerformanceContextService<GamePerformanceContext> contexts, PanelPerformanceContextDto panel)
    : AbstractDisposableFeature, IInitializable, IDisposable
    where T : IPanelView
{
    private const int FramesToFinishAllocatingMemory = 4;

    private readonly SubscriptionSlot _firstSample = new();
    private GamePerformanceContext? _running;
    private GamePerformanceContext? _wanted;
    private bool _awaitsFirstSample;

    private static IObservable<PanelStateContext> Opening => Observable.Merge(
        Observable.Return(PanelStateContext.Loading),
        Observable.Return(PanelStateContext.LoadingComplete).DelayFrame(FramesToFinishAllocatingMemory),
        Observable.Return(PanelStateContext.Open).DelayFrame(FramesToFinishAllocatingMemory + 1));

    public void Initialize()
    {
        _firstSample.AddTo(Disposer);
        panels.OnPanelOpened.ForPanel<T>().Select(_ => Opening)
            .Merge(panels.OnPanelClosed.ForPanel<T>().Select(_ => Observable.Return(PanelStateContext.Close)))
            .Switch()
            .Subscribe(Enter)
            .AddTo(Disposer);
    }

    /// <summary>The recorder outlives this scene, and must not be left with a running context.</summary>
    public void Dispose()
    {
        _awaitsFirstSample = false;
        Enter(PanelStateContext.Close);
    }

    private void Enter(PanelStateContext state)
    {
        _wanted = state switch
        {
            PanelStateContext.Loading => panel.LoadingPerformanceContext,
            PanelStateContext.Open => panel.PerformanceContext,
            _ => null,
        };
        Reconcile();
    }

    // A context is never stopped before it has seen a frame: the recorder could report nothing for it.
    private void Reconcile()
    {
        if (_running == _wanted || _awaitsFirstSample)
        {
            return;
        }

        _running.IfPresent(context => contexts.SetContext(false, context));
        _running = _wanted;
        if (_running is { } started)
        {
            contexts.SetContext(true, started);
            _awaitsFirstSample = true;

            // The next update may belong to the very frame of the start, which the recorder does not sample.
            _firstSample.Replace(() => MainThread.EveryUpdate.Skip(1).Take(1).Subscribe(OnFirstSample));
        }
    }

    private void OnFirstSample()
    {
        _awaitsFirstSample = false;
        Reconcile();
    }
}
