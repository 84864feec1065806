namespace Game.Features.Waves;

public sealed class WavesSavegame
{
    public int CurrentWave { get; set; }

    /// <summary>True while the player is held before a boss wave that was lost.</summary>
    public bool HasFailedBossWave { get; set; }
}
