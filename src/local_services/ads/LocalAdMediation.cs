/*
 * Plays rewarded ads on the game's video screen and raises the events of an ad SDK. LoadRewardedAd
 * puts an ad unit in requested, AnswerLoadRequests moves it to ready, and ShowRewardedAd uses it
 * up. Hide ends the show and lets waiting requests be answered. The answers to Initialize,
 * LoadRewardedAd and ShowRewardedAd go through MainThread.Post.
 */
namespace Duskwall.LocalServices.Ads;

/// <summary>An ad network that always has the same ad: the card that the game draws as its <see cref="IVideoScreen"/>.</summary>
public sealed class LocalAdMediation : IAdMediationSdk
{
    private const double RevenuePerImpression = 0.004;

    /// <summary>
    /// As a set, it merges repeated requests for a unit into one answer.
    /// </summary>
    private readonly HashSet<string> requested = [];
    private readonly HashSet<string> ready = [];
    private bool showing;

    public event Action? Initialized;
    public event Action<MediatedAd>? AdLoaded;
    public event Action<string, MediationError>? AdLoadFailed;
    public event Action<MediatedAd, MediationError>? AdDisplayFailed;
    public event Action<MediatedAd>? AdDisplayed;
    public event Action<MediatedAd>? RewardReceived;
    public event Action<MediatedAd>? AdHidden;

    public bool IsInitialized { get; private set; }
    public bool FailsToLoad { get; set; }
    public bool FailsToDisplay { get; set; }

    // Nothing leaves the machine, so there is nobody to tell.
    public void SetSdkKey(string key) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void SetUserId(string userId) { }

    public void SetHasUserConsent(bool hasConsent) { }

    public void Initialize() => MainThread.Post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void LoadRewardedAd(string adUnitId)
    {
        requested.Add(adUnitId);
        MainThread.Post(AnswerLoadRequests);
    }

    public bool IsRewardedAdReady(string adUnitId) => ready.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId, string placement)
    {
        var ad = AdOf(adUnitId, placement);
        // Remove both checks for the ad and uses it up, so a unit that fails to display must be
        // loaded again too. The flag is set here and not in the posted action, so that a load
        // answer already posted holds back.
        showing = ready.Remove(adUnitId) && !FailsToDisplay;
        MainThread.Post(() =>
        {
            if (!showing)
            {
                AdDisplayFailed?.Invoke(ad, new MediationError(MediationErrorCode.DisplayFailed, "The ad could not be shown."));
                return;
            }

            Application.Services.Get<IVideoScreen>().Play(watched => Hide(ad, watched));
            AdDisplayed?.Invoke(ad);
        });
    }

    public void ShowMediationDebugger() => EngineLog.Log($"Local ad mediation. Ready ad units: {string.Join(", ", ready)}");

    private static MediatedAd AdOf(string adUnitId, string placement) =>
        new(adUnitId, "Local", placement, "stand-in", RevenuePerImpression);

    private void Hide(MediatedAd ad, bool watched)
    {
        if (watched)
        {
            // The reward comes before AdHidden, so a listener that settles up on hiding already
            // knows of it.
            EngineLog.Guard(RewardReceived, ad);
        }

        showing = false;
        // Requests made during the show found the flag set and were left unanswered. Without this
        // they would wait for the next call of LoadRewardedAd.
        MainThread.Post(AnswerLoadRequests);
        AdHidden?.Invoke(ad);
    }

    // "Loaded" ends a show in the game's eyes, so requests wait until the ad is off the screen.
    private void AnswerLoadRequests()
    {
        // Loops over a copy, because the loop changes the set and a listener may add to it.
        foreach (var adUnitId in showing ? [] : requested.ToArray())
        {
            // Removed before the events, so that a listener that asks again from within
            // AdLoadFailed has its new request kept.
            requested.Remove(adUnitId);
            if (FailsToLoad)
            {
                AdLoadFailed?.Invoke(adUnitId, new MediationError(MediationErrorCode.NoFill, "No ad is available."));
            }
            else
            {
                // Added before the event, so that IsRewardedAdReady already holds for its
                // listeners.
                ready.Add(adUnitId);
                AdLoaded?.Invoke(AdOf(adUnitId, ""));
            }
        }
    }
}
