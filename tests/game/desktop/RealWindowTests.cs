/*
 * Runs the real program in a window on a virtual display and checks it from outside, through mouse
 * clicks, signals, exit codes, error output and the files it saves. Where a test clicks, a
 * headless TestGame first plays the same steps to learn the screen points. Waiting is done by
 * polling the preferences or the savegame, since the process shares no state with the test. Each
 * test has its own directory, deleted in Dispose.
 */
using System.Diagnostics;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Gdpr;
using Newtonsoft.Json.Linq;
using Services.Prefs;

namespace Duskwall.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void A_click_in_a_letterboxed_window_starts_the_game_which_keeps_a_second_one_out_and_ends_cleanly_on_a_signal()
    {
        Vector2 accept;
        using (var rehearsal = new TestGame(new GameOptions { EnterLevel = false }))
        {
            rehearsal.Run(2);
            accept = rehearsal.ScreenPointOf(rehearsal.WaitFor<GdprView>().Button);
        }

        // With -noreset the X server does not reset itself when its last client disconnects.
        using var display = new VirtualDisplay("-noreset");
        using var game = new GameProcess(display, "--data-dir", directory);
        game.Resize(870, 480);
        game.WaitUntil(() =>
        {
            // At 480 high the picture is half the rehearsal's size, with 300 pixels of bar to its
            // left: a point at x = 270 lands at 135 + 300 = 435, the middle of the 870-pixel
            // window. The click is repeated until the preference appears, as an early one may come
            // before the button is there.
            game.Click(accept / 2 + new Vector2(300, 0), windowHeight: 480);
            return HasPreference(PlayerPrefsKeys.KSavegameId);
        });

        // Must come before the signal, while the first game still holds the directory.
        AssertRefuses(display, "another game is already using", "--data-dir", directory);
        game.Signal("TERM");

        var (exitCode, errorOutput) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", errorOutput);
    }

    [Fact]
    public void An_upgrade_bought_with_the_mouse_is_still_there_after_a_restart()
    {
        var prepared = SavegameTexts.Parse(SavegameTexts.Prepared("mid-game"));
        // FactoryLevel returns the token inside the savegame, so Replace changes prepared itself.
        // Starting from level 1, a saved level 2 shows that the purchase went through.
        FactoryLevel(prepared).Replace(1);
        var savegamePath = Path.Combine(directory, "savegame.json");
        File.WriteAllText(savegamePath, SavegameTexts.Pack(prepared));
        var (accept, factory, upgrade) = RehearsePurchase(File.ReadAllText(savegamePath));
        JObject Saved() => SavegameTexts.Unpack(File.ReadAllText(savegamePath));

        using var display = new VirtualDisplay("-noreset");
        using (var game = new GameProcess(display, "--data-dir", directory))
        {
            game.WaitUntil(() =>
            {
                game.Click(accept);
                Thread.Sleep(500);
                return HasPreference(PlayerPrefsKeys.KGdprConsentProvided);
            });

            // The first save comes some seconds into the level.
            game.WaitUntil(() => Sessions(Saved()) > Sessions(prepared));
            game.Click(factory);
            // The upgrade button belongs to a panel that the previous click opens, so the panel
            // gets time to appear.
            Thread.Sleep(3000);
            game.Click(upgrade);
            // The saved file is what counts, so the game is told to quit only after the new level
            // has reached the disk.
            game.WaitUntil(() => (int)FactoryLevel(Saved()) == 2);
            game.Signal("INT");
            Assert.Equal(0, game.WaitForExit().ExitCode);
        }

        // The lock, the log and the record of the start come from the program itself, which the headless game never runs.
        Assert.Empty(FileRights.OpenToOthers(directory));

        // The first game left a record of what its start compiled. The second finds it damaged, which must do no harm.
        var startRecord = Path.Combine(directory, "start.jitprofile");
        Assert.True(new FileInfo(startRecord).Length > 0);
        // Dropping the last 100 bytes and reversing the rest spoils both the length and the order.
        // The record must hold at least 100 bytes, or the range throws.
        File.WriteAllBytes(startRecord, File.ReadAllBytes(startRecord)[..^100].Reverse().ToArray());

        // Taken before the restart. Only a higher count shows that the second game has loaded and
        // saved; without that wait, the check below could pass on the first game's file.
        var before = Sessions(Saved());
        using var restarted = new GameProcess(display, "--data-dir", directory);
        restarted.WaitUntil(() => Sessions(Saved()) > before);
        // The id is compared as well, so a fresh savegame cannot pass for the old one.
        Assert.Equal((2, (string?)prepared["Id"]), ((int)FactoryLevel(Saved()), (string?)Saved()["Id"]));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("close")]
    public void Minimising_saves_at_once_and_the_minimised_game_still_saves_and_ends_when_told_to(string ending)
    {
        // A player who has left the tutorials behind, whose game was closed a moment ago.
        var savegame = SavegameTexts.Prepared("after-introduction");
        using var player = new TestGame(new GameOptions { Savegame = savegame, StartTime = DateTimeOffset.UtcNow.AddSeconds(-10) });
        player.Run(5);
        // The headless game must stop before the real one opens the same data directory.
        player.Stop();

        // Only a pause or a quit stamps the savegame: the saves every 10 s leave the stamp as it was.
        JObject Saved() => SavegameTexts.Unpack(File.ReadAllText(player.SavegamePath));
        string Stamp() => (string)Saved().SelectToken("MetaDataSavegame.UpdatedAtUtc")!;

        using var display = new VirtualDisplay("-noreset");
        // Minimising is a request to a window manager, and a bare virtual display has none.
        display.StartWindowManager();
        using var game = new GameProcess(display, "--data-dir", player.DataDirectory);
        var before = Sessions(Saved());
        game.WaitUntil(() => Sessions(Saved()) > before);
        // Read after the first save of this session, so that a later change of the stamp can be
        // put down to the minimising.
        var playing = Stamp();

        game.Minimise();
        Assert.True(Within(TimeSpan.FromSeconds(1), () => Stamp() != playing), "The game did not save within 1 s of being minimised.");
        var minimised = Stamp();

        // Left minimised, as a player does before logging out.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        if (ending == "close")
        {
            game.Close();
        }
        else
        {
            game.Signal(ending);
        }

        var (exitCode, errorOutput) = game.WaitForExit();
        // That line is logged when the process is ended without its main thread; here the main
        // thread must do the quitting itself.
        Assert.DoesNotContain("Duskwall ends on", errorOutput);
        Assert.Equal(0, exitCode);
        // A second change of stamp proves that quitting saved again, even though no frame was
        // visible.
        Assert.NotEqual(minimised, Stamp());
    }

    [Fact]
    public void Bad_surroundings_get_one_sentence_and_a_failing_exit_code()
    {
        var file = Path.Combine(directory, "file");
        File.WriteAllText(file, "");
        // Without the GLX extension the display works but offers no OpenGL, which sets this case
        // apart from having no display at all.
        using var withoutOpenGl = new VirtualDisplay("-noreset", "-extension", "GLX");

        AssertRefuses(null, "no display", "--data-dir", directory);
        AssertRefuses(withoutOpenGl, "no OpenGL 3.3", "--data-dir", directory);
        // The path leads through a regular file, so no directory can be made there, whichever user
        // runs the test.
        AssertRefuses(null, "cannot be written to", "--data-dir", Path.Combine(file, "data"));
        AssertRefuses(null, "--fast", "--fast");
    }

    private static JToken FactoryLevel(JObject savegame) =>
        savegame.SelectToken("Data.FacilityCollectionSavegame.BulletFactoryFacilitySavegame.Level")!;

    private static int Sessions(JObject savegame) => (int)savegame.SelectToken("Data.SessionSavegame.SessionCount")!;

    /// <summary>Plays the purchase without a window, to learn where the mouse must go.</summary>
    private static (Vector2 Accept, Vector2 Factory, Vector2 Upgrade) RehearsePurchase(string savegame)
    {
        using var game = new TestGame(new GameOptions { Savegame = savegame, EnterLevel = false });
        // Two ticks of running let the target settle before its point is read. The tap is really
        // made, because the next target appears only after it.
        Vector2 Tap(object target)
        {
            game.Run(2);
            var point = game.ScreenPointOf(target);
            game.TapAt(point);
            return point;
        }

        // The elements are evaluated from left to right, which gives the order of play: consent,
        // factory, upgrade.
        return (
            Tap(game.WaitFor<GdprView>().Button),
            Tap(game.WaitFor<BulletFactoryFacilityView>()),
            Tap(game.WaitFor<BulletFactoryFacilityUpgradeSectionView>().UpgradesComponentView.UpgradeBtn));
    }

    /// <summary>
    /// Looks about every 20 ms and returns as soon as the condition holds. A time of zero returns
    /// false without looking at all.
    /// </summary>
    private static bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < time; Thread.Sleep(20))
        {
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    private static void AssertRefuses(VirtualDisplay? display, string reason, params string[] arguments)
    {
        // A null display starts the game with none. The error output must be exactly one line, so
        // a stack trace beside the reason fails too.
        using var game = new GameProcess(display, arguments);
        var (exitCode, errorOutput) = game.WaitForExit();
        Assert.Contains(reason, Assert.Single(errorOutput.Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// False until the game has created the file. The key is sought with its quotes, so a longer
    /// key that merely contains it does not match.
    /// </summary>
    private bool HasPreference(string key) =>
        Path.Combine(directory, "preferences.json") is var path && File.Exists(path) && File.ReadAllText(path).Contains($"\"{key}\"");
}
