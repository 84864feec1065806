namespace Game.Features.Durations;

public static class DurationExtensions
{
    /// <summary>
    /// Fires when the construction that <paramref name="isBuilding"/> reports has run out. Until a frame ends, the timer's
    /// <c>IsCompleted</c> may still speak of the construction before, so the timer must have stopped as well.
    /// </summary>
    public static IObservable<Unit> OnCompletedWhile(this IDurationProvider timer, IObservable<bool> isBuilding) => Observable
        .CombineLatest(isBuilding, timer.IsCompleted, timer.IsActive, (building, completed, active) => building && completed && !active)
        .DistinctUntilChanged()
        .IfTrue()
        .AsUnitObservable();

    /// <summary>The seconds left while the timer runs, otherwise <paramref name="idleSeconds"/>.</summary>
    public static IObservable<double> SecondsLeftOr(this ITimerProvider timer, IObservable<double> idleSeconds) =>
        timer.EndsInSeconds.CombineLatest(idleSeconds, (left, idle) => left > 0 ? left : idle);

    /// <summary>The seconds left, thinned out to one value per second: enough for a label.</summary>
    public static IObservable<double> SecondsLeftPerSecond(this ITimerProvider timer) =>
        timer.EndsInSeconds.DistinctUntilChanged(Math.Floor);
}
