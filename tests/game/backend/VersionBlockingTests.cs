/*
 * Checks that version rules from the remote configuration block the game as their type demands.
 * Write puts the rules into the file of the built-in configuration service, and Serve also pauses
 * the game so that it fetches them at once. The tests then look for the blocking panel and try to
 * get past it.
 */
using Game.Systems.SceneManagement;
using Newtonsoft.Json;
using Packages.VersionBlocking;

namespace Duskwall.Tests.Backend;

public sealed class VersionBlockingTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Raised by each write, so that the item, whose id stays the same, counts as newer than the
    /// one the game already has.
    /// </summary>
    private int revision;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Soft_rule_shows_a_panel_that_leads_to_the_download_and_can_be_closed()
    {
        game.AllowError("Unable to Parse Range 'nonsense'");
        game.AllowError("was truncated");
        // Only the first rule fits version 1.0.0: "<1.0.0" just misses it, and "nonsense" cannot
        // be read and must not block, although it is Hard.
        Serve(("<=1.0", "Soft"), ("<1.0.0", "Hard"), ("nonsense", "Hard"));

        var panel = game.WaitForPanel<VersionBlockingPanel>();
        game.Tap(panel.UpdateButton);
        Assert.Single(game.Host.OpenedUrls);

        game.Tap(panel.CloseButtons[0]);
        game.Run(2);
        Assert.Null(game.Find<VersionBlockingPanel>());
    }

    [Fact]
    public void Hard_rule_cannot_be_dismissed_and_stops_every_start_until_one_after_it_is_lifted()
    {
        // Both rules fit, and the Hard one must win over the Soft one before it.
        Serve(("*", "Soft"), ("^1.0.0", "Hard"));
        Assert.False(game.CanReach(game.WaitForPanel<VersionBlockingPanel>().CloseButtons[0]));
        game.PressBack();
        game.Run(2);
        game.WaitForPanel<VersionBlockingPanel>();

        // Lifts the rules without a pause, so the game has not heard of it yet. The next start is
        // still blocked by the stored rules but fetches the new ones, and only the start after
        // that is free.
        Write();
        game.Restart(enterLevel: false);
        game.Run(3);
        game.WaitForPanel<VersionBlockingPanel>();
        Assert.False(SceneManager.IsLoaded((int)SceneIndex.Game));

        game.Restart();
        game.Run(1);
        Assert.Null(game.Find<VersionBlockingPanel>());
    }

    private void Serve(params (string Range, string Type)[] rules)
    {
        Write(rules);
        game.Pause(TimeSpan.FromSeconds(1));
    }

    private void Write(params (string Range, string Type)[] rules)
    {
        var value = rules.Select(rule => new { blockedVersions = rule.Range, versionBlockingType = rule.Type });
        var item = new { id = "rules", version = ++revision, clientVersionRange = "*", content = new { key = "VersionBlocking", value } };
        var path = Path.Combine(game.DataDirectory, "services", "remote_configuration.json");
        AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(new[] { item }));
    }
}
