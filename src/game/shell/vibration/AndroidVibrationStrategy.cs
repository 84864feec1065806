/*
 * Plays short patterns on the device's vibrator, which is looked up once; if none is found,
 * CanVibrate is false and the other calls do nothing.
 */
namespace Services.Vibration;

public sealed class AndroidVibrationStrategy : IVibrationStrategy
{
    private readonly IVibrator? vibrator = Application.Services.Find<IVibrator>();

    public bool CanVibrate() => vibrator?.HasVibrator ?? false;

    public void Vibrate() => VibratePop();

    public void VibratePop() => vibrator?.Vibrate(0, 15);

    public void VibratePeek() => vibrator?.Vibrate(0, 25);

    public void VibrateNope() => vibrator?.Vibrate(0, 5, 5, 5);

    public void Cancel() => vibrator?.Cancel();
}
