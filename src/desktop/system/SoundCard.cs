/*
 * Plays sound effects and one music stream through raylib's audio device, which Open starts before
 * handing out an instance. PlayOnce loads a clip on first use and keeps its voices for later
 * calls, while PlayMusic replaces the current stream. Update has to run every frame, because the
 * stream is refilled there and nowhere else. A clip that fails to load is logged and stays silent.
 */
using Raylib_cs;

namespace Duskwall.Desktop;

/// <summary>Plays through the system's default audio device.</summary>
internal sealed class SoundCard : IAudioDevice, IDisposable
{
    private const int VoicesPerClip = 4;

    /// <summary>About a third of a second, so that the music outlasts slow frames.</summary>
    private const int MusicBufferSamples = 16384;

    /// <summary>
    /// An empty array marks a clip that failed to load, so its error is logged once and the file is
    /// not tried again.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound[]> voices = [];
    private Music? music;
    /// <summary>
    /// Outlives the stream, so a volume set while nothing plays reaches the next one.
    /// </summary>
    private float musicVolume = 1;

    private SoundCard()
    {
    }

    /// <returns>Null where there is no device.</returns>
    public static SoundCard? Open()
    {
        if (OperatingSystem.IsLinux() && !HasLinuxSoundSystem())
        {
            return null;
        }

        Raylib.InitAudioDevice();
        // The size applies to streams loaded afterwards, so it is set before any music.
        Raylib.SetAudioStreamBufferSizeDefault(MusicBufferSamples);
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!voices.TryGetValue(clip, out var sounds))
        {
            voices[clip] = sounds = Load(clip);
        }

        // Takes the first idle voice; while all four are busy, a fifth overlapping play is
        // dropped.
        foreach (var sound in sounds)
        {
            if (!Raylib.IsSoundPlaying(sound))
            {
                Raylib.SetSoundVolume(sound, volume);
                Raylib.PlaySound(sound);
                return;
            }
        }
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (music is { } previous)
        {
            Raylib.UnloadMusicStream(previous);
            music = null;
        }

        if (clip is not null && Raylib.LoadMusicStream(clip.Path) is var loaded && Check(clip, Raylib.IsMusicValid(loaded)))
        {
            music = loaded;
            SetMusicVolume(musicVolume);
            Raylib.PlayMusicStream(loaded);
        }
    }

    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        if (music is { } playing)
        {
            Raylib.SetMusicVolume(playing, volume);
        }
    }

    /// <summary>Call every frame: it feeds the music to the device.</summary>
    public void Update(bool paused)
    {
        if (music is not { } playing)
        {
            return;
        }

        if (paused)
        {
            Raylib.PauseMusicStream(playing);
        }
        else
        {
            Raylib.ResumeMusicStream(playing);
            Raylib.UpdateMusicStream(playing);
        }
    }

    public void Dispose()
    {
        // The stream has to be unloaded while the device is still open.
        PlayMusic(null);
        Raylib.CloseAudioDevice();
    }

    // Without any, ALSA fills the terminal with complaints before the device fails to open.
    private static bool HasLinuxSoundSystem() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    private static Sound[] Load(AudioClip clip)
    {
        var sound = Raylib.LoadSound(clip.Path);
        // One loaded sound and three aliases that share its samples make four voices, each with
        // its own playback and volume.
        return Check(clip, Raylib.IsSoundValid(sound))
            ? [sound, .. Enumerable.Repeat(sound, VoicesPerClip - 1).Select(Raylib.LoadSoundAlias)]
            : [];
    }

    private static bool Check(AudioClip clip, bool loaded)
    {
        if (!loaded)
        {
            EngineLog.Error($"{clip.Path} cannot be played.");
        }

        return loaded;
    }
}
