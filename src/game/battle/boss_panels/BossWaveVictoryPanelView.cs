/*
 * Plays the inherited passing title and takes the leaderboard line as ready-made text.
 */
namespace Game.Features.Waves;

public sealed class BossWaveVictoryPanelView : BossWaveResultPanelView
{
    public required Label LeaderboardLabel { get; init; }

    public string LeaderboardText
    {
        set => LeaderboardLabel.Text = value;
    }

    public void Show() => ShowPassingTitle();
}
