/*
 * Holds the audio settings: the mixer, its snapshots, the music, the volumes and one clip per
 * sound effect. Effects are configured as a list and looked up in a dictionary built at the first
 * request. FindProblems checks that list up front, since a gap or duplicate would otherwise
 * surface only as an exception in GetSoundEffect.
 */
namespace Services.Audio;

/// <summary>Volumes are in decibels; -80 is silence.</summary>
public interface IAudioConfig
{
    AudioMixer AudioMixer { get; }
    AudioMixerSnapshot DefaultSnapshot { get; }
    AudioMixerSnapshot MuteAllSnapshot { get; }
    AudioClip Music { get; }
    float DefaultMusicVolume { get; }
    float MinMusicVolume { get; }
    float DefaultSfxVolume { get; }
    float MinSfxVolume { get; }

    AudioClip GetSoundEffect(SoundEffectId id);
}

public sealed record SoundEffectSetting(SoundEffectId Id, AudioClip Clip);

public sealed class AudioConfig : IAudioConfig, IValidatedConfig
{
    /// <summary>
    /// Mixer parameter names, shared by the sources that play and the service that sets volumes;
    /// both sides have to use the same ones.
    /// </summary>
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";

    private Dictionary<SoundEffectId, AudioClip>? clips;

    public AudioMixer AudioMixer { get; } = new();
    public AudioMixerSnapshot DefaultSnapshot { get; } = new(0);
    public AudioMixerSnapshot MuteAllSnapshot { get; } = new(AudioMixer.Silence);
    public required AudioClip Music { get; init; }
    public IReadOnlyList<SoundEffectSetting> SoundEffects { get; init; } = [];
    public float DefaultMusicVolume { get; init; }
    public float MinMusicVolume { get; init; }
    public float DefaultSfxVolume { get; init; }
    public float MinSfxVolume { get; init; }

    public AudioClip GetSoundEffect(SoundEffectId id)
    {
        // ToDictionary throws if an id is listed twice, and the field then stays null.
        clips ??= SoundEffects.ToDictionary(setting => setting.Id, setting => setting.Clip);
        return clips.GetValueOrDefault(id) ?? throw new NullReferenceException($"No setting defined for SfxAudioClipId {id}");
    }

    /// <summary>
    /// None is exempt because it stands for no sound. An id listed zero times or twice yields one
    /// message.
    /// </summary>
    public IEnumerable<string> FindProblems() => Enum.GetValues<SoundEffectId>()
        .Where(id => id != SoundEffectId.None && SoundEffects.Count(setting => setting.Id == id) != 1)
        .Select(id => $"{nameof(SoundEffects)} must list {id} exactly once.");
}
