namespace Duskwall.LocalServices.Device;

/// <summary>Remembers the last vibration asked for.</summary>
public sealed class LocalVibrator : IVibrator
{
    public bool HasVibrator { get; init; } = true;
    public IReadOnlyList<int> LastPattern { get; private set; } = [];

    public void Vibrate(params int[] pattern) => LastPattern = pattern;

    public void Buzz() => Vibrate(0, 500);

    public void Cancel() => LastPattern = [];
}
