/*
 * Plays one game from its start to a finished base and writes a JSON savegame at chosen moments on
 * the way. The steps of Run build on each other: the tutorials in one sitting, then visits up to
 * the middle of the game, then visits up to its end. Write edits a parsed copy of the savegame, so
 * the game being played goes on unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Duskwall.Tests;
using Game.Features.SavegameSystem;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Persistence;
using Packages.Tutorials;
using SavegameFramework;

namespace Duskwall.Tools.Balance;

/// <summary>Lets the bot play and keeps its savegame at the moments worth coming back to.</summary>
internal static class SavegamesCommand
{
    private const string Folder = "content/savegames";
    private const int MidGameWave = 130;

    /// <summary>
    /// The keys decide both which tutorials are watched and when PlayTutorials is done, the values
    /// name the files.
    /// </summary>
    private static readonly Dictionary<TutorialId, string> BeforeTutorial = new()
    {
        [TutorialId.ModuleUpgrade] = "before-module-upgrade",
        [TutorialId.TurretSwitching] = "before-turret-switching",
        [TutorialId.ExpandTurret] = "before-expand-turret",
        [TutorialId.ExpandBase] = "before-expand-base",
    };

    public static int Run()
    {
        Directory.CreateDirectory(Folder);
        using var play = new Playthrough();
        PlayTutorials(play);
        VisitUntil(play, () => play.Bot.Base.Wave >= MidGameWave);
        Write("mid-game", play.Game);
        // Reaching the last wave is not enough, since the base may still have something left to
        // build.
        VisitUntil(play, () => play.Bot.Base is { IsAtLastWave: true, IsFullyBuilt: true });
        Write("late-game", play.Game);
        return 0;
    }

    private static void PlayTutorials(Playthrough play)
    {
        var timeout = TimeSpan.FromHours(1);
        play.Bot.PlayUntil(() => play.Bot.Base.HasLearnt(TutorialId.Introduction), timeout);
        Write("after-introduction", play.Game);

        // Written at the very trigger, so that the tutorial begins as soon as the savegame is loaded.
        var tutorials = play.Game.Resolve<ITutorialCollectionPersistence>();
        // Has to be subscribed before the bot plays on, or a trigger could be missed. The
        // immediate scheduler sees to that by subscribing to all the tutorials right here. The
        // subscription ends with the method, so later play writes none of these files.
        using var watch = BeforeTutorial
            .Select(entry => tutorials[entry.Key].State.Where(state => state == TutorialExecutionState.Running).Select(_ => entry.Value))
            .Merge(System.Reactive.Concurrency.ImmediateScheduler.Instance)
            .Subscribe(name => Write(name, play.Game));
        play.Bot.PlayUntil(() => BeforeTutorial.Keys.All(play.Bot.Base.HasLearnt), timeout);
    }

    /// <summary>
    /// Looks at the condition first, so it may return without a visit. The limit of 90 counts every
    /// visit of the playthrough, so the late game has only those that the middle left over.
    /// </summary>
    private static void VisitUntil(Playthrough play, Func<bool> condition)
    {
        while (!condition())
        {
            if (play.Visits >= Playthrough.MostDays * Playthrough.VisitsPerDay)
            {
                throw new TimeoutException($"The bot is still on wave {play.Bot.Base.Wave} after {Playthrough.MostDays} days.");
            }

            play.Visit();
        }
    }

    /// <summary>
    /// Overwrites a savegame of the same name.
    /// </summary>
    private static void Write(string name, TestGame game)
    {
        var savegame = JsonNode.Parse(game.Resolve<ISavegameJsonParser>().ToJson(game.Resolve<ISavegame<SavegameData>>()))!;
        var data = savegame["Data"]!;

        // Without a time of leaving there is no time away, so the savegame loads exactly as it was left.
        data[nameof(SavegameData.idleProgressionSavegame)]!["BecameOfflineTimestamp"]!["Serialized"] = 0;
        foreach (var tutorial in data[nameof(SavegameData.TutorialCollectionSavegame)]!["Savegames"]!.AsArray())
        {
            // At its trigger a tutorial is already running. Stored as None, it can start from its
            // beginning when the savegame is loaded.
            if ((int)tutorial!["State"]! == (int)TutorialExecutionState.Running)
            {
                tutorial["State"] = (int)TutorialExecutionState.None;
            }
        }

        var path = $"{Folder}/{name}.json";
        // A fixed line ending makes the file the same on every platform.
        File.WriteAllText(path, savegame.ToJsonString(new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" }) + '\n');
        Console.WriteLine($"Wrote {path}.");
    }
}
