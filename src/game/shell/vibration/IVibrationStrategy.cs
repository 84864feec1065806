namespace Services.Vibration;

public interface IVibrationStrategy
{
    bool CanVibrate();

    void Vibrate();

    void VibratePop();

    void VibratePeek();

    void VibrateNope();
}

/// <summary>Claims that it can vibrate and does not, which keeps the fallback away too.</summary>
public class DefaultVibrationStrategy : IVibrationStrategy
{
    public virtual bool CanVibrate() => true;

    public void Vibrate() { }

    public void VibratePop() { }

    public void VibratePeek() { }

    public void VibrateNope() { }
}

/// <summary>Leaves everything to the fallback.</summary>
public sealed class IosVibrationStrategy : DefaultVibrationStrategy
{
    public override bool CanVibrate() => false;
}
