namespace Game.Features.Durations;

/// <summary>A timer that a rewarded video shortens.</summary>
public interface IAdSkippableDurationFacade : IDurationModel
{
    IReadOnlyReactiveProperty<bool> CanSkipWithAds { get; }
    double SecondsSkippedByAdWatch { get; }

    /// <summary>Starts a video; the timer is shortened once it has been watched to the end.</summary>
    bool TryAdSkip();
}
