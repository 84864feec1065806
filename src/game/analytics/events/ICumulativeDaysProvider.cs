namespace Game.Features.AnalyticEvents;

public interface ICumulativeDaysProvider
{
    /// <summary>The number of completed in-game days.</summary>
    IReadOnlyReactiveProperty<uint> CumulativeDays { get; }
}
