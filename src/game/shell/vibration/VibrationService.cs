/*
 * Plays the requested haptic pattern through the strategy that Initialize stored, or a plain buzz
 * where that strategy can't vibrate. Nothing plays while the player's vibration preference is off.
 */
using Services.Prefs;

namespace Services.Vibration;

public enum VibrationType
{
    Default = 0,
    Pop = 1,
    Peek = 2,
    Nope = 3,
}

/// <summary>Static, so that any widget can give haptic feedback. It does nothing until the Project context has started.</summary>
public static class VibrationService
{
    private static readonly EngineLocal<(IVibrationStrategy Strategy, IPlayerPrefs Prefs, bool CanVibrate)?> Device = new(() => null);

    /// <summary>
    /// CanVibrate is asked once and its answer kept, whereas the preference is read on each
    /// Vibrate, so switching it takes effect with the next call.
    /// </summary>
    public static void Initialize(IVibrationStrategy strategy, IPlayerPrefs prefs) =>
        Device.Value = (strategy, prefs, strategy.CanVibrate());

    public static void Vibrate(VibrationType type)
    {
        if (Device.Value is not (var strategy, { IsVibrationEnabled: true }, var canVibrate))
        {
            return;
        }

        // The fallback arm stands first, so a device that can't vibrate buzzes for whatever type
        // is passed; only past it does an undefined type throw.
        Action vibrate = type switch
        {
            _ when !canVibrate => ExecuteFallback,
            VibrationType.Default => strategy.Vibrate,
            VibrationType.Pop => strategy.VibratePop,
            VibrationType.Peek => strategy.VibratePeek,
            VibrationType.Nope => strategy.VibrateNope,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        vibrate();
    }

    public static void ExecuteFallback() => Application.Services.Find<IVibrator>()?.Buzz();
}
