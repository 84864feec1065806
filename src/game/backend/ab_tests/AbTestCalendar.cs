using System.Reactive.Concurrency;

namespace Packages.Ostrane;

internal static class AbTestCalendar
{
    /// <summary>
    /// Calls <paramref name="review"/> with the time: now, when the stored tests change, at each of their dates, and after a pause,
    /// during which a date may have passed.
    /// </summary>
    public static IDisposable Follow(
        IOstranePersistence persistence,
        IScheduler scheduler,
        IDispatcher dispatcher,
        Func<AbTestConfigurationDto, IEnumerable<DateTime>> datesOf,
        Action<DateTime> review)
    {
        var tests = persistence.AbTests;
        var timer = new SerialDisposable();
        var changes = tests.ObserveCountChanged(false).AsUnitObservable().Merge(tests.ObserveReplace().AsUnitObservable());
        Review();
        return new CompositeDisposable(timer, changes.Merge(dispatcher.OnApplicationPauseLeave()).Subscribe(_ => Review()));

        void Review()
        {
            var now = scheduler.Now.UtcDateTime;
            var next = tests.Values.SelectMany(datesOf).Where(date => date > now).Min(date => (DateTime?)date);
            timer.Disposable = next is { } due ? scheduler.Schedule(due - now, Review) : null;
            review(now);
        }
    }
}
