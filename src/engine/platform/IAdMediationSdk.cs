namespace Duskwall.Engine.Platform;

public sealed record MediatedAd(string AdUnitId, string NetworkName, string Placement, string CreativeId, double Revenue);

public enum MediationErrorCode
{
    NoFill,
    DisplayFailed,
}

public sealed record MediationError(MediationErrorCode Code, string Message, string LoadFailureInfo = "");

/// <summary>
/// Loads and shows rewarded ads. Every event is raised on the main thread, in a later frame than the call that caused it.
/// </summary>
public interface IAdMediationSdk
{
    event Action? Initialized;
    event Action<MediatedAd>? AdLoaded;

    /// <summary>Carries the ad unit's id.</summary>
    event Action<string, MediationError>? AdLoadFailed;

    event Action<MediatedAd, MediationError>? AdDisplayFailed;
    event Action<MediatedAd>? AdDisplayed;

    /// <summary>Comes before <see cref="AdHidden"/>, and only when the ad was watched to its end.</summary>
    event Action<MediatedAd>? RewardReceived;

    event Action<MediatedAd>? AdHidden;

    bool IsInitialized { get; }

    void SetSdkKey(string key);

    void SetDoNotSell(bool doNotSell);

    void SetUserId(string userId);

    void SetHasUserConsent(bool hasConsent);

    void Initialize();

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string placement);

    void ShowMediationDebugger();
}

/// <summary>What the game lends to an SDK that has no picture of its own.</summary>
public interface IVideoScreen
{
    /// <param name="closed">Told whether the video was watched to its end.</param>
    void Play(Action<bool> closed);
}
