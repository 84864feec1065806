/*
 * Derives a game clock from the engine's frames. Each dispatcher update that passes the pause and
 * scale filter goes through Step, which computes DeltaTime and then raises OnUpdate.
 */
namespace Packages.Countdowns;

public interface IVirtualGameTimeProvider : IDeltaTimeProvider
{
    IReadOnlyReactiveProperty<bool> IsPaused { get; }
}

public interface IVirtualGameTimeModifier
{
    void SetIsPaused(bool paused);

    void SetTimeScale(float scale);
}

/// <summary>A game clock with its own pause and scale, on top of the engine's.</summary>
public sealed class VirtualGameTimeProvider : IVirtualGameTimeProvider, IVirtualGameTimeModifier
{
    private readonly Subject<Unit> _onUpdate = new();
    private readonly ReactiveProperty<bool> _isPaused = new();
    private float _timeScale = 1;

    public VirtualGameTimeProvider(IDispatcher dispatcher, IDisposer disposer)
    {
        _isPaused.AddTo(disposer);
        // While paused or at scale 0 no step runs at all, so OnUpdate is silent and DeltaTime
        // keeps its last value.
        dispatcher.EveryUpdate.Where(_ => !_isPaused.Value && _timeScale != 0).Subscribe(Step).AddTo(disposer);
    }

    public EngineTimeType TimeType => EngineTimeType.GameVirtualTime;
    public float DeltaTime { get; private set; }
    public IObservable<Unit> OnUpdate => _onUpdate;
    public IReadOnlyReactiveProperty<bool> IsPaused => _isPaused;

    public void SetIsPaused(bool paused) => _isPaused.Value = paused;

    public void SetTimeScale(float scale) => _timeScale = scale;

    private void Step()
    {
        // Set before the notification, so that subscribers read this frame's step: scale 2 and
        // 0.02 engine seconds give 0.04.
        DeltaTime = _timeScale * Time.DeltaTime;
        _onUpdate.OnNext(Unit.Default);
    }
}
