/*
 * Plays music, effects and stings through three sources of its own. They are created on injection,
 * so nothing can be played before that. Music follows the mixer's music volume, while effects and
 * stings share the sound volume.
 */
namespace Services.Audio;

public interface IAudioPlayer
{
    void PlayMusic(AudioClip clip);

    void PlaySfx(AudioClip clip);

    void PlaySting(AudioClip clip);
}

public sealed class AudioPlayer : Component, IAudioPlayer
{
    /// <summary>
    /// Set in AddSources and not in a constructor, because the template creates the component
    /// without arguments.
    /// </summary>
    private AudioSource music = null!;
    private AudioSource effects = null!;
    private AudioSource stings = null!;

    public static ViewTemplate<AudioPlayer> Template { get; } = new(() => new SceneObject(nameof(AudioPlayer)) { new AudioPlayer() });

    public void PlayMusic(AudioClip clip) => music.PlayLooping(clip);

    public void PlaySfx(AudioClip clip) => effects.PlayOneShot(clip);

    public void PlaySting(AudioClip clip) => stings.PlayOneShot(clip);

    [Inject]
    private void AddSources(IAudioConfig config)
    {
        music = SceneObject.Add(new AudioSource(config.AudioMixer, AudioConfig.MusicVolume));
        effects = SceneObject.Add(new AudioSource(config.AudioMixer, AudioConfig.SoundVolume));
        stings = SceneObject.Add(new AudioSource(config.AudioMixer, AudioConfig.SoundVolume));
    }
}
