/*
 * Plays clips on the host's audio device at the gain of one mixer parameter. While created, it
 * listens to the mixer, so a changed volume reaches music that is already looping.
 */
namespace Duskwall.Engine.Audio;

/// <summary>Plays clips at the volume of one parameter of a mixer.</summary>
public sealed class AudioSource(AudioMixer mixer, string volumeParameter) : Component
{
    private bool looping;

    private static IAudioDevice Device => GameEngine.Current.Host.Audio;

    public void PlayOneShot(AudioClip clip)
    {
        if (mixer.GainOf(volumeParameter) is > 0 and var gain)
        {
            Device.PlayOnce(clip, gain);
        }
    }

    public void PlayLooping(AudioClip clip)
    {
        // Set first, since FollowMixer does nothing without it; the volume then precedes the
        // music.
        looping = true;
        FollowMixer();
        Device.PlayMusic(clip);
    }

    protected override void OnCreate() => mixer.Changed += FollowMixer;

    protected override void OnDestroy()
    {
        mixer.Changed -= FollowMixer;
        if (looping)
        {
            Device.PlayMusic(null);
        }
    }

    private void FollowMixer()
    {
        if (looping)
        {
            Device.SetMusicVolume(mixer.GainOf(volumeParameter));
        }
    }
}
