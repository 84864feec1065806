/*
 * Announces short messages to the player: Show plays the sound for the type and then publishes
 * type and text on OnShow. A Subject keeps nothing, so a notification sent while nobody is
 * subscribed is heard but not shown.
 */
using Services.Audio;

namespace Game.Features.InGameNotifications;

/// <summary>
/// A new value also needs an arm in GetSound and an entry in InGameNotificationConfig, because both
/// throw for a type they do not know.
/// </summary>
public enum InGameNotificationType
{
    Revenue = 0,
    IdleCashBonus = 1,
}

public interface IInGameNotificationModel
{
    IObservable<(InGameNotificationType Type, string Text)> OnShow { get; }

    void Show(InGameNotificationType type, string text);
}

public interface IRevenueNotificationProvider
{
    IObservable<double> OnReceivedRevenueBySource { get; }
}

public interface IIdleCashBonusNotificationProvider
{
    IObservable<double> OnReceivedTimedBonus { get; }
}

public sealed class InGameNotificationModel : AbstractDisposableFeature, IInGameNotificationModel
{
    private readonly Subject<(InGameNotificationType, string)> _onShow = new();

    public IObservable<(InGameNotificationType Type, string Text)> OnShow => _onShow;

    public void Show(InGameNotificationType type, string text)
    {
        // The sound is chosen first, so an unsupported type throws before anything is published.
        SoundEffectService.Play(GetSound(type));
        _onShow.OnNext((type, text));
    }

    private static SoundEffectId GetSound(InGameNotificationType type) => type switch
    {
        InGameNotificationType.Revenue or InGameNotificationType.IdleCashBonus => SoundEffectId.Notification,
        _ => throw new ArgumentOutOfRangeException(
            nameof(type), $"No {nameof(SoundEffectId)} setup for {type} in {nameof(InGameNotificationModel)}"),
    };
}
