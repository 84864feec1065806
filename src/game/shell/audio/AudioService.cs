/*
 * Applies the player's music and sound choices to the mixer. The preferences hold each choice as a
 * muted flag; the setters write the flag and then the volume. TemporaryMute changes only the
 * volumes, so RestoreSettings can work them out again from the preferences. MuteAll is separate
 * and switches between mixer snapshots.
 */
using Services.Prefs;

namespace Services.Audio;

/// <summary>Silences the game while a video plays, without touching the player's choices.</summary>
public interface IRewardedVideoAudioService
{
    void TemporaryMute();

    void RestoreSettings();
}

public interface IAudioService : IRewardedVideoAudioService
{
    bool MuteAll { set; }

    bool MusicEnabled { get; set; }

    bool SoundEnabled { get; set; }
}

public sealed class AudioService(IAudioConfig config, IPlayerPrefs prefs) : IAudioService, IInitializable
{
    public bool MuteAll
    {
        set => config.AudioMixer.TransitionTo(value ? config.MuteAllSnapshot : config.DefaultSnapshot);
    }

    public bool MusicEnabled
    {
        get => !prefs.MusicMuted;
        set
        {
            prefs.MusicMuted = !value;
            ApplyMusic(value);
        }
    }

    public bool SoundEnabled
    {
        get => !prefs.SoundMuted;
        set
        {
            prefs.SoundMuted = !value;
            ApplySound(value);
        }
    }

    public void Initialize() => RestoreSettings();

    /// <summary>
    /// Calls are not counted: a single RestoreSettings ends any number of them.
    /// </summary>
    public void TemporaryMute()
    {
        ApplyMusic(false);
        ApplySound(false);
    }

    public void RestoreSettings()
    {
        ApplyMusic(MusicEnabled);
        ApplySound(SoundEnabled);
    }

    /// <summary>
    /// Off lowers the volume to the configured minimum without stopping the source, so the music
    /// runs on and needs no restart.
    /// </summary>
    private void ApplyMusic(bool on) =>
        config.AudioMixer.SetFloat(AudioConfig.MusicVolume, on ? config.DefaultMusicVolume : config.MinMusicVolume);

    private void ApplySound(bool on) =>
        config.AudioMixer.SetFloat(AudioConfig.SoundVolume, on ? config.DefaultSfxVolume : config.MinSfxVolume);
}
