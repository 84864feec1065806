namespace Game.Features.InstantCash;

public enum InstantBonusType
{
    InstantCash = 0,
    InstantSunrise = 1,
}

/// <summary>An offer that comes and goes and is paid for by watching a video.</summary>
public interface IInstantBonusProvider
{
    InstantBonusType InstantBonusType { get; }
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
    IObservable<Unit> AdShown { get; }
}

public interface IInstantBonusModel : IInstantBonusProvider
{
    void Dismiss();
    void ShowAd();
}
