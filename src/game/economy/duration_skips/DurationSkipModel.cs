/*
 * Relays a request to skip durations through a subject; subscribers such as
 * AdSkippableDurationFacade then skip their own timers.
 */
namespace Game.Features.Durations;

public interface IDurationSkipProvider
{
    IObservable<Unit> OnDurationsSkipped { get; }
}

public interface ICheatDurationSkipModifier
{
    void SkipAllDurations();
}

public sealed class DurationSkipModel(IDisposer disposer) : IDurationSkipProvider, ICheatDurationSkipModifier
{
    private readonly Subject<Unit> _onDurationsSkipped = new Subject<Unit>().AddTo(disposer);

    public IObservable<Unit> OnDurationsSkipped => _onDurationsSkipped;

    /// <summary>
    /// A timer that subscribes after this call isn't affected by it.
    /// </summary>
    public void SkipAllDurations() => _onDurationsSkipped.OnNext(Unit.Default);
}
