/*
 * Tests the ways a debug build stores and loads whole savegames: numbered quick-save slots, the
 * clipboard and a panel that lists prepared files. DebugGame.Reloads runs each load and tells
 * whether the running savegame was replaced. Cheats sets the slot before it returns the container,
 * and OpenPanel and Entry lead through the settings to an entry of the list.
 */
using Game.DevTools;
using Game.Features.SavegameSystem;
using Game.Features.Settings;
using Newtonsoft.Json.Linq;
using SavegameFramework;
using Services.Prefs;

namespace Duskwall.Tests.DevTools;

public sealed class DebugSavegameTests
{
    [Fact]
    public void A_quick_save_and_the_clipboard_bring_the_game_back()
    {
        using var game = DebugGame.Start();
        game.Resolve<CurrencyCheatContainer>().Cash = "300";
        Cheats(game, slot: -3).QuickSave();
        // The slot holds 300 and the clipboard 400, so the amount after each load tells which of
        // the two was read.
        game.Resolve<CurrencyCheatContainer>().Cash = "400";
        Cheats(game).SaveToClipboard();

        Assert.True(game.Reloads(Cheats(game, slot: -3).QuickLoad));
        Assert.Equal(300, game.Cash());
        Assert.True(game.Reloads(Cheats(game).LoadFromClipboard));
        Assert.Equal(400, game.Cash());
    }

    [Fact]
    public void A_text_that_is_no_savegame_changes_nothing()
    {
        using var game = DebugGame.Start();
        // Nothing was saved to slot 4 in this test, and loading it must be a harmless no-op.
        Assert.False(game.Reloads(Cheats(game, slot: 4).QuickLoad));

        foreach (var text in new[] { "", "{}", """{"Version": 0}""", """{"Version": "new"}""", "[1]", "hello" })
        {
            // Each text is packed properly, so it gets through unpacking and is turned down for
            // its content: no version, an unusable one, an array or no JSON at all.
            Application.Clipboard.Text = new GzipCompression().Compress(text) ?? "";
            Assert.False(game.Reloads(Cheats(game).LoadFromClipboard), text);
        }

        Application.Clipboard.Text = "not Base64!";
        // Broken Base64 fails earlier, at decoding, and the exception reaches the caller.
        Assert.Throws<FormatException>(Cheats(game).LoadFromClipboard);
        Assert.Null(game.Find<SavegameLoadingErrorPanelView>());
    }

    [Fact]
    public void A_slot_that_unpacks_past_the_limit_is_refused_cheaply_as_a_damaged_one_is()
    {
        using var game = new TestGame(SavegameTexts.AllowingLoadErrors with { IsDebugBuild = true });
        var document = SavegameTexts.Parse(SavegameTexts.Prepared("late-game"));
        // Repeated text packs very small, so the slot itself stays short and its size shows only
        // on unpacking.
        var slot = SavegameTexts.Inflated(document, "Data.IndividualTurretsSavegame.TurretColorTypes", "{}", 10_000_000);
        game.Resolve<IDebugPlayerPrefs>().SetQuickSave(5, slot);
        var cash = game.Cash();

        // This counter adds up allocations and does not fall when memory is collected, so it shows
        // the full cost of the load on this thread. Cash is read beforehand to keep it out of the
        // measurement.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(game.Reloads(Cheats(game, slot: 5).QuickLoad));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.InRange(allocated, 0, 2 * SavegameLimit.MaxBytes);
        // Unlike the texts that are no savegame, a slot refused for its size does bring up the
        // error panel.
        Assert.NotNull(game.Find<SavegameLoadingErrorPanelView>());
        Assert.Equal(cash, game.Cash());
    }

    [Fact]
    public void The_panel_lists_each_savegame_once_by_version_and_resets_the_game()
    {
        using var game = DebugGame.Start();
        // Lifts the cash to a sum no fresh game has, so that the reset can be seen in it.
        game.Resolve<CurrencyCheatContainer>().GiveCash();
        game.Resolve<CheatSavegamesConfig>().Savegames =
            [new("1.31", new("a.json")), new("1.30", new("b.json")), new("1.31", new("c.json"))];

        // Opened, closed and opened again, because a list filled on each opening would show its
        // entries twice.
        OpenPanel(game);
        game.PressBack();
        game.Run(1);
        var panel = OpenPanel(game);

        var groups = panel.SceneObject.FindAllInChildren<CheatSavegameGroupView>().Select(group =>
            string.Join(' ', group.SceneObject.FindAllInChildren<Label>().Select(label => label.Text)));
        // The two files for 1.31 share a group although 1.30 stands between them in the config.
        Assert.Equal(["1.31 - a c", "1.30 - b"], groups);
        Assert.True(game.Reloads(() => game.Tap(Entry(game, "RESET"))));
        Assert.True(game.Cash() < 1e6);

        OpenPanel(game);
        // Three savegames and the RESET entry.
        Assert.Equal(4, game.FindAll<CheatSavegameEntryView>().Count);
    }

    [Fact]
    public void Every_prepared_savegame_is_listed_and_loads_from_the_panel()
    {
        using var game = DebugGame.Start();
        var files = Directory.GetFiles(Content.PathOf("savegames"));

        // An empty folder would let the loop pass without loading anything.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            OpenPanel(game);
            Assert.True(game.Reloads(() => game.Tap(Entry(game, Path.GetFileNameWithoutExtension(file)))), file);
            // The Id ties the running game to this very file; a reload alone could have come from
            // another entry.
            Assert.Equal((string?)JObject.Parse(File.ReadAllText(file))["Id"], game.Resolve<ISavegame<SavegameData>>().Id);
        }
    }

    private static QuickSaveCheatContainer Cheats(TestGame game, int slot = 0)
    {
        var cheats = game.Resolve<QuickSaveCheatContainer>();
        cheats.QuickSaveSlot = slot;
        return cheats;
    }

    /// <summary>
    /// Yields null when no entry bears the name; the exclamation mark only silences the compiler.
    /// </summary>
    private static CheatSavegameEntryView Entry(TestGame game, string name) =>
        game.Find<CheatSavegameEntryView>(entry => entry.NameLabel.Text == name)!;

    private static CheatSavegamesView OpenPanel(TestGame game)
    {
        // The settings panel may still be open from an earlier call, in which case its button must
        // not be tapped again.
        if (game.Find<SettingsPanelView>() is null)
        {
            game.Tap(game.Find<OpenSettingsPanelView>()!.OpenButton);
            game.WaitForPanel<SettingsPanelView>();
        }

        game.Tap(game.Find<OpenCheatSavegamesPanelView>()!.Button);
        return game.WaitForPanel<CheatSavegamesView>();
    }
}
