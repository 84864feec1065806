/*
 * Runs the trials with small counts; two tests also look at the returned results, while the other
 * two rely on the trial throwing.
 */
namespace Duskwall.Tests;

/// <summary>Short forms of the trials in tools/trials. Each throws when the game breaks a promise.</summary>
public sealed class TrialTests
{
    [Fact]
    public void Unattended_play_keeps_its_waves_coming_and_its_heap_steady() =>
        Assert.True(SoakTrial.Run(periods: 3, TimeSpan.FromMinutes(5))["soak_waves"] > 10);

    [Fact]
    public void Process_killed_around_a_save_leaves_a_current_savegame() => KillTrial.Run(rounds: 2, seed: 1);

    /// <summary>
    /// Sixty rounds must produce both a normal load and a load from the backup; the error panel may
    /// occur but is not required.
    /// </summary>
    [Fact]
    public void Damaged_savegame_ends_in_a_running_game_the_backup_or_the_error_panel() =>
        Assert.Superset(new HashSet<string> { "damage_loaded", "damage_backup" }, DamageTrial.Run(rounds: 60, seed: 0).Keys.ToHashSet());

    [Fact]
    public void Random_input_breaks_nothing_and_always_leaves_a_way_out() => MonkeyTrial.Run(actions: 3000, seed: 0);
}
