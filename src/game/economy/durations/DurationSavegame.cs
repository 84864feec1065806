namespace Game.Features.Durations;

/// <summary>A timer as two UTC instants, so that it runs on while the game is closed. Both at the minimum mean reset.</summary>
public sealed class DurationSavegame
{
    public DateTime StartsAt { get; set; }
    public DateTime EndsAt { get; set; }
}
