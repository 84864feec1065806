namespace Services.Audio;

/// <summary>Static, so that any widget can make a sound. It is silent until the Project context has started.</summary>
public static class SoundEffectService
{
    private static readonly EngineLocal<(IAudioConfig Config, IAudioPlayer Player)?> Output = new(() => null);

    public static void Initialize(IAudioConfig config, IAudioPlayer player) => Output.Value = (config, player);

    public static void Play(SoundEffectId id)
    {
        if (id != SoundEffectId.None && Output.Value is var (config, player))
        {
            player.PlaySfx(config.GetSoundEffect(id));
        }
    }
}

public sealed class SoundEffectServiceInitializer(IAudioConfig config, IAudioPlayer player) : IInitializable
{
    public void Initialize() => SoundEffectService.Initialize(config, player);
}
