/*
 * Starts the configured music, looping, when the game initialises it.
 */
namespace Services.Audio;

public sealed class MusicService(IAudioConfig config, IAudioPlayer player) : IInitializable
{
    public void Initialize() => player.PlayMusic(config.Music);
}
