/*
 * Decides when to ask for tracking permission and reports the answer. The closing of the last
 * panel and the accept command both lead to ShowNativePanel, which requests tracking and passes
 * the result to OnAnswer. Consent and refusal are published as an event, after which the panel is
 * told to close; other results are only logged. The seen flag, the number of showings and the time
 * of the last one are kept in the persistence and limit further prompts.
 */
using Packages.GUIFramework.Runtime;
using Packages.Promises;
using Packages.TrackingAuthorization;
using Services.Attribution;
using Services.Clocks;

namespace Game.Features.PersonalizedAds;

/// <summary>
/// The member names are sent as text in the published event, so renaming one changes the reported
/// data.
/// </summary>
public enum PanelTriggerReason
{
    FirstBigTableUnlocked = 0,
    Automatic24HoursPassed = 1,
}

public interface IPersonalizedAdsPanelProvider
{
    ReactiveCommand AcceptCommand { get; }

    ReactiveCommand ClosePanelCommand { get; }
}

/// <summary>Picks a quiet moment, just after the last panel has closed, for the system's one-time tracking prompt.</summary>
public sealed class PersonalizedAdsPanelModel(
    IPersonalizedAdsPanelPersistence persistence,
    ITimeService time,
    IPanelManagementService panels,
    IRequestTrackingService tracking,
    IPersonalizedAdsStatusChangedEventBus events,
    IAdvertiserIdentifierService advertiserId,
    ILogger logger,
    IDisposer disposer) : IPersonalizedAdsPanelProvider, IInitializable
{
    private const int ShowPanelMaxAmount = 4;
    private const string RequestFailed = "Error when trying to request tracking authorization";

    public ReactiveCommand AcceptCommand { get; } = new ReactiveCommand().AddTo(disposer);
    public ReactiveCommand ClosePanelCommand { get; } = new ReactiveCommand().AddTo(disposer);
    public PanelTriggerReason TriggerReason { get; private set; }

    /// <summary>
    /// Denied, NotDetermined and Error do not rule the prompt out; only the seen flag and the three
    /// listed statuses do.
    /// </summary>
    private bool NeedsToShowPanel => !persistence.HasSeenNativePanel && tracking.CurrentStatus is not
        (AppTrackingAuthorizationStatus.Authorized or AppTrackingAuthorizationStatus.NotIos14 or AppTrackingAuthorizationStatus.Restricted);

    /// <summary>
    /// Strictly more than a day: after a showing at 10:00 this is still false at 10:00 the next day
    /// and true just after.
    /// </summary>
    private bool HasBeen24HoursSinceLastSeenPanel => time.UtcNow - persistence.LastShownAtTimestamp > TimeSpan.FromDays(1);

    /// <summary>
    /// The limit of 4 lets counts 0 to 3 through. A panel already waiting in the queue also blocks
    /// the prompt.
    /// </summary>
    private bool CanShowPanel => NeedsToShowPanel && HasBeen24HoursSinceLastSeenPanel
        && persistence.PanelShownAmount < ShowPanelMaxAmount && !panels.IsAlreadyEnqueued<PersonalizedAdsPanelView>();

    public void Initialize()
    {
        // Decided once, at the start. If no prompt is needed, neither subscription is made and
        // AcceptCommand has no effect here.
        if (NeedsToShowPanel)
        {
            // The frame's delay moves the work out of the notification sent by the closing panel.
            panels.IsAnyPanelOpen.IfSwitchedToFalse().DelayFrame(1).Subscribe(_ => OnLastPanelClosed()).AddTo(disposer);
            AcceptCommand.Subscribe(_ => ShowNativePanel()).AddTo(disposer);
        }
    }

    /// <summary>Queues the game's own explanation, whose accept button leads to the system's prompt.</summary>
    public void ShowPanel()
    {
        SetTriggerReason();
        panels.EnqueuePanel<PersonalizedAdsPanelView>();
    }

    private void OnLastPanelClosed()
    {
        if (CanShowPanel)
        {
            // Has to come before the count is raised: a count of 0 gives FirstBigTableUnlocked,
            // but 1 would already give Automatic24HoursPassed.
            SetTriggerReason();
            ShowNativePanel();
            persistence.PanelShownAmount++;
            persistence.LastShownAtTimestamp = time.UtcNow;
        }
        else if (!persistence.HasSeenNativePanel && HasBeen24HoursSinceLastSeenPanel && persistence.PanelShownAmount >= ShowPanelMaxAmount)
        {
            // Reached once the count is 4 or more and the prompt is still unseen. This path looks
            // at neither the tracking status nor the panel queue, and it leaves the count, the
            // time and the trigger reason as they are.
            ShowNativePanel();
        }
    }

    private void SetTriggerReason() => TriggerReason =
        persistence.PanelShownAmount == 0 ? PanelTriggerReason.FirstBigTableUnlocked : PanelTriggerReason.Automatic24HoursPassed;

    private void ShowNativePanel()
    {
        // Set before the request, so a failed or unanswered one counts as seen too, and the
        // closing of later panels does not ask again. The accept command does not check this flag.
        persistence.HasSeenNativePanel = true;
        tracking.RequestTracking().Then(OnAnswer, exception => logger.Error(RequestFailed, exception));
    }

    private void OnAnswer(AppTrackingAuthorizationStatus status)
    {
        switch (status)
        {
            case AppTrackingAuthorizationStatus.Denied:
                Publish(status);
                break;
            case AppTrackingAuthorizationStatus.Authorized:
                // Finally publishes whether or not the identifier could be fetched, so a failure
                // there does not swallow the consent.
                advertiserId.GetAdvertisementIdentifierAsync().Finally(() => Publish(status));
                break;
            // These results neither publish an event nor close the panel.
            default:
                logger.Error(ProblemWith(status));
                break;
        }
    }

    /// <summary>
    /// OnAnswer handles Denied and Authorized itself, so they do not come here; passing either
    /// would throw.
    /// </summary>
    private static string ProblemWith(AppTrackingAuthorizationStatus status) => status switch
    {
        AppTrackingAuthorizationStatus.NotDetermined => "User has not decided yet",
        AppTrackingAuthorizationStatus.Restricted => "Restricted access",
        AppTrackingAuthorizationStatus.NotIos14 => "Not on valid device",
        AppTrackingAuthorizationStatus.Error => RequestFailed,
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    private void Publish(AppTrackingAuthorizationStatus status)
    {
        // Count and reason are read when the answer is published, not when the prompt opens. If
        // the answer to the first automatic prompt arrives later, the count has been raised and
        // the event reports 1.
        events.Publish(events.CreateEvent(status.ToString(), TriggerReason.ToString(), persistence.PanelShownAmount));
        ClosePanelCommand.Execute();
    }
}
