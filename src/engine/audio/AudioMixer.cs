namespace Duskwall.Engine.Audio;

/// <summary>Named volumes in decibels under one master volume, which a snapshot sets.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80;

    private readonly Dictionary<string, float> parameters = [];
    private float master;

    internal event Action? Changed;

    public void SetFloat(string parameter, float decibels)
    {
        parameters[parameter] = decibels;
        Changed?.Invoke();
    }

    public void TransitionTo(AudioMixerSnapshot snapshot)
    {
        master = snapshot.MasterVolume;
        Changed?.Invoke();
    }

    /// <summary>The linear gain of what plays through <paramref name="parameter"/>.</summary>
    public float GainOf(string parameter)
    {
        var decibels = parameters.GetValueOrDefault(parameter);
        return Math.Min(decibels, master) <= Silence ? 0 : MathF.Pow(10, (decibels + master) / 20);
    }
}

public sealed record AudioMixerSnapshot(float MasterVolume);
