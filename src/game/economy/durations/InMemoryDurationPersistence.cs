/*
 * Keeps the two instants in reactive properties with no savegame behind them, so they do not
 * outlive the session. DurationFactory puts it under timers that need not be stored.
 */
namespace Game.Features.Durations;

public sealed class InMemoryDurationPersistence : AbstractDisposableFeature, IDurationPersistence
{
    public InMemoryDurationPersistence(DateTime startsAt, DateTime endsAt)
    {
        StartsAt = new ReactiveProperty<DateTime>(startsAt).AddTo(Disposer);
        EndsAt = new ReactiveProperty<DateTime>(endsAt).AddTo(Disposer);
    }

    public IReactiveProperty<DateTime> StartsAt { get; }
    public IReactiveProperty<DateTime> EndsAt { get; }

    public sealed class Factory : Factory<DateTime, DateTime, InMemoryDurationPersistence>;
}
