namespace Duskwall.Engine.Audio;

/// <summary>The sound in content/audio/<paramref name="Name"/>.wav.</summary>
public sealed record AudioClip(string Name)
{
    public string Path => Content.PathOf($"audio/{Name}.wav");
}

public interface IAudioDevice
{
    /// <summary>Plays a clip once, over whatever else is playing. Volumes are linear, from 0 to 1.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Loops a clip in place of the one looping before; null stops the music.</summary>
    void PlayMusic(AudioClip? clip);

    void SetMusicVolume(float volume);
}

/// <summary>Stands in where there is no sound card, and remembers what would have been heard last.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public AudioClip? LastSound { get; private set; }
    public AudioClip? Music { get; private set; }
    public float MusicVolume { get; private set; } = 1;

    public void PlayOnce(AudioClip clip, float volume) => LastSound = clip;

    public void PlayMusic(AudioClip? clip) => Music = clip;

    public void SetMusicVolume(float volume) => MusicVolume = volume;
}
