/*
 * Tests savegames in the running game: the exact layout of the file, saving on close, replacing,
 * the error panel, the size limit, and saves that fail. Most tests start a TestGame, change its
 * savegame or the files below DataDirectory, and let time run or restart it. A savegame object
 * belongs to one session, so after a restart or replacement it has to be resolved again. Errors a
 * test provokes on purpose are named beforehand in AllowedErrors, AllowError or the shared
 * options.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Game.Features.Cameras;
using Game.Features.SavegameSystem;
using Game.Systems.SceneManagement;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Packages.Promises;
using SavegameFramework;
using Services.Prefs;

namespace Duskwall.Tests.Savegames;

public sealed class SavegameInGameTests
{
    [Fact]
    public void The_file_is_the_envelope_around_the_document_of_a_new_game()
    {
        using var game = new TestGame();
        var scheduler = game.Resolve<ISavegameReplacerService<SavegameData>>();
        scheduler.ReplaceSavegame(game.Resolve<ISavegameLoaderService>().CreateNew());
        // Stopped as crashed, so the file checked is the one the replacement wrote and not one
        // from closing the game.
        game.Stop(crash: true);

        // Decoded from the raw bytes because GetString keeps a byte order mark, where ReadAllText
        // would drop it. The pattern below, which wants a brace first, therefore also rules out a
        // mark.
        var text = Encoding.UTF8.GetString(File.ReadAllBytes(game.SavegamePath));
        var document = SavegameTexts.Unpack(text);
        string[] header = ["Id", "Version", "MetaDataSavegame", "ResetHistorySavegame", "Data"];
        Assert.Matches("""^\{"Id":"[0-9a-f-]{36}","Version":4,"MetaDataSavegame":\{"CreatedAtUtc":"[0-9T:.-]+Z",""", text);
        // The envelope and the packed document inside it have the same members in the same order.
        Assert.Equal(header, Keys(SavegameTexts.Parse(text)));
        Assert.Equal(header, Keys(document));

        const string timer = """{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}""";
        const string expansions = $$"""{"CurrentExpansion":1,"NextExpansionState":0,"DurationSavegame":{{timer}}}""";
        (string Key, string Start)[] parts =
        [
            ("SessionSavegame", """{"SessionStartTimestampTicks":0,"SessionEndTimestampTicks":0,"OverallPlayTimeTicks":0,"""),
            ("ApplicationTimeSavegame", """{"LastSavedTimeStamp":{"Serialized":6"""),
            ("IapPackageCollectionSavegame", """{"PackageSavegames":["""),
            ("IgpPackageCollectionSavegame", """{"PackageSavegames":["""),
            ("GameItemCollectionSavegame", """{"GameItemSavegames":[{"Id":0,"GameItemType":0,"SubType":0,"Amount":0.0},"""),
            ("FeatureUnlockCollectionSavegame", """{"FeatureUnlockSavegames":[]}"""),
            ("idleProgressionSavegame", """{"OfflineSeconds":0,"OfflineUncollectedSeconds":0,"LastCompletedWaveBeforeOffline":-1,"""),
            ("GameTimeSavegame", """{"GameTimeTicks":0,"TotalDays":0}"""),
            ("RateUsSavegame", """{"HasSeenRateUsPanel":false,"HasReceivedReward":false}"""),
            ("WhatsNewSavegame", """{"IsAppFreshInstalled":true,"SeenUpdates":{}}"""),
            ("AdCampaignSavegame", $$"""{"DurationSavegame":{{timer}}}"""),
            ("CloudSaveNotificationSavegame", """{"HasSeenOnce":false}"""),
            ("RewardedVideoStatisticsCollectionSavegame", """{"Statistics":[]}"""),
            ("BaseExpansionsSavegame", expansions),
            ("TurretsExpansionsSavegame", expansions),
            ("FacilityCollectionSavegame", """{"TurretFacilitySavegame":{"Level":1,"ModulesSavegame":{"Level":0,"IsUnlocking":false,"""),
            ("TutorialCollectionSavegame", """{"Savegames":[{"TutorialId":0,"State":0},{"TutorialId":1,"State":0},"""),
            ("IndividualTurretsSavegame", """{"TurretColorTypes":[]}"""),
            ("WavesSavegame", """{"CurrentWave":0,"HasFailedBossWave":false}"""),
        ];
        var data = document["Data"]!;
        // Compares the whole list of keys, so a part that is added, renamed or moved fails here.
        // Case counts as well: idleProgressionSavegame starts with a small letter.
        Assert.Equal(parts.Select(part => part.Key), Keys(data));
        // Only the start of each part is compared, unformatted, which leaves the rest of the
        // longer ones open.
        Assert.All(parts, part => Assert.StartsWith(part.Start, data[part.Key]!.ToString(Formatting.None)));
        var turrets = data["FacilityCollectionSavegame"]!["IndividualTurretsSavegames"]!;
        // Of the turrets 1 to 11, only the first starts at level 1.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Enumerable.Range(1, 11).Select(id => (int)turrets[$"{id}"]!["Level"]!));

        static IEnumerable<string> Keys(JToken json) => json.Children<JProperty>().Select(member => member.Name);
    }

    [Fact]
    public void Closing_the_game_saves_its_last_moment_and_stamps_the_meta_data()
    {
        using var game = new TestGame();
        game.Resolve<ISavegameScheduler>().Resume();
        var before = game.Resolve<Savegame>();
        game.Clock.Advance(TimeSpan.FromMinutes(90));
        // Read before the restart. The exact comparisons below hold only if the clock stands still
        // from here until the closing save.
        var closedAt = game.Clock.GetUtcNow().UtcDateTime;
        before.Data.RateUsSavegame.HasReceivedReward = true;

        game.Restart();

        var after = game.Resolve<Savegame>();
        // The reward flag was set in memory without an explicit save, so finding it again proves
        // that closing wrote it.
        Assert.Equal((before.Id, true), (after.Id, after.Data.RateUsSavegame.HasReceivedReward));
        Assert.Equal(before.Id, game.Resolve<IPlayerPrefs>().SavegameId);
        Assert.Equal(closedAt, after.MetaDataSavegame.UpdatedAtUtc);
        Assert.Equal(closedAt, after.Data.ApplicationTimeSavegame.LastSavedTimeStamp.Time);
        // The play time of a first session equals the time since creation, here including the 90
        // minutes.
        Assert.Equal((closedAt - before.MetaDataSavegame.CreatedAtUtc).Ticks, after.MetaDataSavegame.PlayTimeTicks);
    }

    [Fact]
    public void A_text_replaces_the_savegame_and_one_that_gives_a_blank_game_sets_the_old_file_aside()
    {
        using var game = new TestGame(SavegameTexts.AllowingLoadErrors);
        var replacement = game.Resolve<ISavegameLoaderService>().CreateNew();

        // A full savegame takes over under its own Id and nothing is set aside.
        game.Resolve<ISavegameStorageModel>().ReplaceLocal(game.Resolve<ISavegameJsonParser>().ToJson(replacement));
        game.EnterLevel();
        Assert.Equal(replacement.Id, game.Resolve<Savegame>().Id);
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "savegame.rejected-*"));

        // Valid JSON without a version, which leads to a blank game. The file it displaces must
        // survive, and it is recognised by its Id, which stands in plain text in the envelope
        // outside the packed data.
        game.Resolve<ISavegameStorageModel>().ReplaceLocal("{}");
        game.EnterLevel();
        Assert.NotEqual(replacement.Id, game.Resolve<Savegame>().Id);
        Assert.Contains(replacement.Id, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "savegame.rejected-*"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replaced_savegames_and_their_contexts_are_collected(bool debug)
    {
        using var game = new TestGame(new GameOptions { IsDebugBuild = debug });

        // ToList carries out the twenty replacements now, before time runs and memory is
        // collected. The list holds five weak references for each.
        var replaced = Enumerable.Range(0, 20).SelectMany(_ => Replace(game)).ToList();
        game.Run(20);
        GC.Collect();

        // Targets that were collected are null and dropped by OfType, so a failure lists the very
        // objects still held.
        Assert.Empty(replaced.Select(reference => reference.Target).OfType<object>());

        // Kept out of line so that none of the old objects lingers in a local or temporary of the
        // calling method, which would keep it alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] Replace(TestGame game)
        {
            // Taken before the reset, as the same calls give the new session's objects afterwards.
            // They must stay weak: one strong reference from the test would defeat it.
            WeakReference[] old =
            [
                new(game.Resolve<Savegame>()), new(game.Resolve<ISavegameScheduler>()), new(game.Container),
                new(game.Resolve<IGameCameraController>()), new(game.Find<CameraBoundariesView>()),
            ];
            game.Resolve<ISavegameStorageModel>().ResetLocal();
            game.EnterLevel();
            return old;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void A_savegame_from_a_newer_version_stops_on_the_panel_and_stays_untouched(int padding)
    {
        // One version above the current 4. The padding of 9000 makes the error longer than the
        // 8000 characters that the mail quotes, while 0 lets it appear in full.
        var newer = $$"""{"Version":5,"Padding":"{{new string('x', padding)}}"}""";
        var options = SavegameTexts.AllowingLoadErrors with { Savegame = newer, EnterLevel = false, Prepare = AcceptNotice };
        using var game = new TestGame(options);

        var panel = game.WaitForPanel<SavegameLoadingErrorPanelView>();
        // Neither the back button nor twenty seconds of waiting may close the panel, so the button
        // is tapped only after both.
        game.PressBack();
        game.Run(20);
        game.Tap(panel.ContactUsButton);

        Assert.NotNull(game.Find<Label>(label => label.Text.Contains("newer version")));
        // The mail is opened as a link with escaped text, so it is unescaped before its wording is
        // compared.
        var mail = Uri.UnescapeDataString(Assert.Single(game.Host.OpenedUrls));
        Assert.Contains("Error Reason: SavegameVersionTooHigh", mail);
        if (padding == 0)
        {
            Assert.EndsWith(newer, mail.TrimEnd());
        }
        else
        {
            // The mail link has to fit into one command-line argument, so a long error is cut, and the mail says so.
            Assert.Matches(@"x{100}\n\(cut after 8000 of \d+ characters\)$", mail.TrimEnd());
        }

        game.Stop();
        // Checked after the game has stopped, so a save on closing would be noticed as well.
        Assert.Equal(newer, File.ReadAllText(game.SavegamePath));
    }

    [Fact]
    public void A_reload_that_fails_after_the_level_has_unloaded_still_opens_the_panel()
    {
        using var game = new TestGame(SavegameTexts.AllowingLoadErrors);
        // Saving is suspended before the file is replaced, because a save by the running level
        // would overwrite the text that is meant to fail.
        game.Resolve<ISavegameScheduler>().Suspend();
        File.WriteAllText(game.SavegamePath, """{"Version":5}""");

        game.Resolve<ISceneManagementService>().ReloadSavegame();

        // It is not enough that the panel exists: its button has to be reachable by a tap, with
        // nothing left over it from the unloaded level.
        Assert.True(game.CanReach(game.WaitForPanel<SavegameLoadingErrorPanelView>().ContactUsButton));
    }

    [Fact]
    public void An_exception_in_a_promise_callback_is_logged()
    {
        using var game = new TestGame(new GameOptions { AllowedErrors = ["Unhandled Exception for IPromise<", "was truncated"] });

        // The braces would upset a logger that took the message for a format string, so the text
        // must arrive as it is.
        Promise.Resolve(1).Then(_ => throw new InvalidOperationException("{in a callback}"));

        Assert.Contains(game.Log, entry => entry.Type == LogType.Error && entry.Message.Contains("{in a callback}"));
    }

    [Fact]
    public void The_largest_savegame_that_is_written_loads_again_and_a_larger_one_leaves_the_files_as_they_were()
    {
        const string refusal = "wrote nothing, and the file keeps what it held";
        using var game = new TestGame(new GameOptions { AllowedErrors = [refusal, "Failed! The document would hold", "was truncated"] });
        var scheduler = game.Resolve<ISavegameScheduler>();
        var seen = game.Resolve<Savegame>().Data.WhatsNewSavegame.SeenUpdates;
        string[] paths = [game.SavegamePath, Path.Combine(game.DataDirectory, "savegame_bkp.json")];

        // The clock stands still, so the saves stamp the same times: a key fills the document up to its limit, then one more.
        var padding = 0;
        seen[""] = true;
        Save();
        // Closes the gap to the limit. Each x takes one byte in the document, so a file that
        // states 100 bytes less than the limit gets 100 more characters. The size is measured
        // again after each save, until it fits exactly.
        for (var size = StatedLength(File.ReadAllText(paths[1])); size != SavegameLimit.MaxBytes; size = StatedLength(File.ReadAllText(paths[1])))
        {
            padding += SavegameLimit.MaxBytes - size;
            seen.Clear();
            seen[new string('x', padding)] = true;
            Save();
        }

        Assert.Equal(SavegameLimit.MaxBytes, StatedLength(File.ReadAllText(paths[0])));
        var written = paths.Select(File.ReadAllText).ToList();

        seen.Clear();
        // One byte more than fits. Both files must now keep what the save before it wrote.
        seen[new string('x', padding + 1)] = true;
        Save();
        var refusals = game.Log.Count(entry => entry.Message.Contains(refusal, StringComparison.Ordinal));
        // Long enough for the regular saves to come round again. They are refused too, but the
        // count of messages must not grow, as a lasting refusal is told once and not at every
        // save.
        game.Run(31);
        Save();
        Assert.Equal(written, paths.Select(File.ReadAllText));
        Assert.InRange(refusals, 2, 3);
        Assert.Equal(refusals, game.Log.Count(entry => entry.Message.Contains(refusal, StringComparison.Ordinal)));

        game.Restart();
        // Closing for the restart cannot save the longer key either, so the game comes back with
        // the last one that fitted.
        Assert.Equal(padding, Assert.Single(game.Resolve<Savegame>().Data.WhatsNewSavegame.SeenUpdates.Keys).Length);

        // Flush follows SaveAll so that both files can be read as soon as this returns.
        void Save()
        {
            scheduler.SaveAll();
            game.Resolve<ISavegameFileWriter>().Flush();
        }

        // The packed data starts with its unpacked length in bytes, so the size is known without
        // unpacking.
        static int StatedLength(string envelope) => BitConverter.ToInt32(Convert.FromBase64String((string)SavegameTexts.Parse(envelope)["Data"]!));
    }

    [Fact]
    public void A_start_from_a_savegame_that_unpacks_past_the_limit_plays_the_backup_and_the_next_start_plays_what_it_saved()
    {
        var late = SavegameTexts.Parse(SavegameTexts.Prepared("late-game"));
        var primary = SavegameTexts.WithStatistics(late, 800_000);
        var backupPath = "";
        using var game = new TestGame(SavegameTexts.AllowingLoadErrors with
        {
            Savegame = primary,
            Prepare = host =>
            {
                AcceptNotice(host);
                backupPath = Path.Combine(host.DataDirectory, "savegame_bkp.json");
                // Written only if there is none, so that preparing a later start does not put the
                // old text over a backup the game has saved by then.
                if (!File.Exists(backupPath))
                    File.WriteAllText(backupPath, SavegameTexts.Pack(late));
            },
        });

        var played = game.Resolve<Savegame>();
        // The Id alone cannot tell the two files apart, as both come from the same document. The
        // empty statistics show that the backup was used, since the primary holds 800,000 entries.
        Assert.Equal(((string?)late["Id"], 0), (played.Id, played.Data.RewardedVideoStatisticsCollectionSavegame.Statistics.Count));
        Assert.Equal(primary, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "savegame.rejected-*"))));
        game.Run(16);
        played.Data.RateUsSavegame.HasReceivedReward = true;
        // Forgets the errors expected from the first start, so that the check below covers only
        // the second.
        game.ForgetLog();

        game.Restart();
        Assert.DoesNotContain(game.Log, entry => entry.Type == LogType.Error);
        Assert.Equal((played.Id, true), (game.Resolve<Savegame>().Id, game.Resolve<Savegame>().Data.RateUsSavegame.HasReceivedReward));
        // Both files have been replaced by ordinary small savegames, which leaves nothing to
        // refuse at the next start.
        Assert.All([game.SavegamePath, backupPath], path => Assert.InRange(new FileInfo(path).Length, 1, 100_000));
    }

    [Fact]
    public void A_data_directory_that_refuses_every_save_tells_each_failure_in_full_once_then_in_a_line_with_the_count()
    {
        using var game = new TestGame();
        game.AllowError("is denied");
        // Root may write anywhere, but no one can replace a directory with a file.
        string[] obstacles = [.. new[] { game.SavegamePath, Path.Combine(game.DataDirectory, "savegame_bkp.json"), PreferencesPath() }
            .Select(path => path + ".tmp")];
        var writer = game.Resolve<ISavegameFileWriter>();

        // The second round repeats the first after everything has worked again, which shows that a
        // success resets the count and that the next failure is told in full once more.
        foreach (var round in new[] { 1, 2 })
        {
            game.ForgetLog();
            // The directories stand at the .tmp paths, so each save fails there and never reaches
            // the real file.
            Array.ForEach(obstacles, path => Directory.CreateDirectory(path));
            for (var second = 0; second < 120; second++)
            {
                // A preference that changes as often as the savegame is written.
                Preferences.SetInt("round", round * 1000 + second / 10);
                game.Run(1);
            }

            writer.Flush();
            game.Frames();
            Array.ForEach(obstacles, Directory.Delete);
            // A value not stored before, so the preferences have something to save now that the
            // obstacles are gone.
            Preferences.SetInt("round", -round);
            game.Run(15);
            writer.Flush();
            game.Frames();

            var told = game.Log.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Message).ToList();
            // A stack trace marks a message told in full. Only its text before the first colon or
            // line break is compared.
            var full = told.Where(message => message.Contains("   at ")).Select(message => message.Split(':', '\n')[0]);
            Assert.Equal(["[Savegame] BackupSaver failed to save.", "[Savegame] Writing the savegame failed", "The preferences could not be saved"], full.Order());
            var lines = told.Where(message => !message.Contains("   at ")).ToList();
            Assert.All(lines, line => Assert.Matches("^[^\n]*Again, [^\n]+ failed [(][0-9]+ times in a row now[)]: [^\n]+ is denied[.]$", line));

            // Each writer counts its failures from 2 after the one told in full; the game changes preferences of its own as well.
            var counts = lines.GroupBy(line => line.Split(" failed (")[0], line => int.Parse(line.Split(" failed (")[1].Split(' ')[0]))
                .ToDictionary(group => group.Key, group => group.ToList());
            Assert.All(counts.Values, series => Assert.Equal(Enumerable.Range(2, series.Count), series));
            // Adds the failure told in full, which has no count of its own: lines numbered 2 to 12
            // are eleven, so twelve failures.
            var failures = counts.ToDictionary(writer => writer.Key.Split("Again, ")[1], writer => writer.Value.Count + 1);
            // In 120 seconds, a write every 10 seconds makes 12 and a backup every 15 makes 8.
            // Changing either interval changes these numbers.
            Assert.Equal((12, 8), (failures["writing the savegame"], failures["BackupSaver"]));
            // The round's own preference takes 12 values, one for every ten seconds, which gives
            // the lower bound.
            Assert.InRange(failures["saving the preferences"], 12, 40);
            // Each writer reports its recovery once, with the same total as counted from the lines
            // above.
            Assert.Equal(
                failures.Select(writer => $"After {writer.Value} failures in a row, {writer.Key} works again.").Order(),
                game.Log.Where(entry => entry.Message.Contains("works again")).Select(entry => entry.Message.Replace("[Savegame] ", "")).Order());
        }

        string PreferencesPath() => Path.Combine(game.DataDirectory, "preferences.json");
    }

    /// <summary>
    /// Records consent as given. It has the signature of Prepare, so tests pass it directly or call
    /// it within a longer preparation.
    /// </summary>
    private static void AcceptNotice(Host host) => Preferences.SetInt(PlayerPrefsKeys.KGdprConsentProvided, 1);
}
