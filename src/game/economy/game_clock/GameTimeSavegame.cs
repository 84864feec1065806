namespace Game.Features.GameClock;

public sealed class GameTimeSavegame
{
    /// <summary>The in-game time of day.</summary>
    public long GameTimeTicks { get; set; }

    public uint TotalDays { get; set; }
}
