using Game.Features.SavegameSystem;
using SavegameFramework;

namespace Duskwall.Tools.Balance;

/// <summary>Lets the bot play a whole game and keeps its savegame at the moments worth coming back to.</summary>
internal static class SavegamesCommand
{
    private const string Folder = "content/savegames";
    private const int MidGameWave = 120;

    public static int Run()
    {
        Directory.CreateDirectory(Folder);
        using var play = new Playthrough();
        VisitUntil(play, () => play.Bot.Base.Wave >= MidGameWave);
        Write("mid-game", Snapshot(play));
        VisitUntil(play, () => play.Bot.Base is { IsAtLastWave: true, IsFullyBuilt: true });
        Write("late-game", Snapshot(play));
        return 0;
    }

    private static void VisitUntil(Playthrough play, Func<bool> condition)
    {
        while (!condition())
        {
            play.Visit();
            Console.WriteLine(Progress.Of(play.Bot.Base, play.Visits));
        }
    }

    /// <summary>The savegame as a plain document that counts no time away, so that it loads exactly as it was left.</summary>
    private static string Snapshot(Playthrough play)
    {
        var savegame = play.Game.Resolve<ISavegame<SavegameData>>();
        var leftAt = savegame.Data.idleProgressionSavegame.BecameOfflineTimestamp;
        var realTime = leftAt.Time;
        leftAt.Time = DateTime.MinValue;
        var text = play.Game.Resolve<ISavegameJsonParser>().ToJson(savegame);
        leftAt.Time = realTime;
        return text;
    }

    private static void Write(string name, string savegame)
    {
        File.WriteAllText(Path.Combine(Folder, $"{name}.json"), savegame + '\n');
        Console.WriteLine($"Wrote {Folder}/{name}.json.");
    }
}
