using Game.Features.SavegameSystem;
using Newtonsoft.Json.Linq;
using Services.Prefs;

namespace Duskwall.Tests;

/// <summary>Starts the whole game on damaged savegames, half of them without a backup.</summary>
public static class DamageTrial
{
    private const string BackupId = "backup";

    /// <returns>How often each outcome came up.</returns>
    public static Dictionary<string, double> Run(int rounds, int seed)
    {
        var documents = new[] { "mid-game", "late-game" }.Select(name => SavegameTexts.Parse(SavegameTexts.Prepared(name))).ToArray();
        return Enumerable.Range(seed * rounds, rounds)
            .Select(round => Round(round, documents))
            .CountBy(outcome => $"damage_{outcome}")
            .ToDictionary(count => count.Key, count => (double)count.Value);
    }

    private static string Round(int round, JObject[] documents)
    {
        var random = new Random(round);
        var document = documents[random.Next(documents.Length)];
        var damage = (Damage)(round % SavegameDamage.Kinds);
        var damaged = SavegameDamage.Apply(damage, document, random);
        var hasBackup = random.Next(2) == 0;
        try
        {
            using var game = new TestGame(new GameOptions
            {
                EnterLevel = false,
                PlaysTutorials = true,
                AllowedErrors = [.. SavegameTexts.AllowingLoadErrors.AllowedErrors, "lies in future", "Self-Sanitization"],
                Prepare = host =>
                {
                    Preferences.SetInt(PlayerPrefsKeys.KGdprConsentProvided, 1);
                    File.WriteAllBytes(Path.Combine(host.DataDirectory, "savegame.json"), damaged);
                    if (hasBackup)
                    {
                        var backup = (JObject)document.DeepClone();
                        backup["Id"] = BackupId;
                        File.WriteAllText(Path.Combine(host.DataDirectory, "savegame_bkp.json"), SavegameTexts.Pack(backup));
                    }
                },
            });
            return Play(game, damaged, (string?)document["Id"]);
        }
        catch (Exception exception)
        {
            throw new TrialException($"Round {round} ({damage}) failed.", exception);
        }
    }

    private static string Play(TestGame game, byte[] damaged, string? id)
    {
        game.RunUntil(() => game.IsInLevel || game.Find<SavegameLoadingErrorPanelView>() is not null);
        game.Run(0.5);
        var outcome = !game.IsInLevel ? "error_panel" : game.Resolve<Savegame>() switch
        {
            { Id: BackupId } => "backup",
            var savegame when savegame.Id == id || savegame.Data.SessionSavegame.OverallPlayTimeTicks > TimeSpan.TicksPerMinute => "loaded",
            _ => "new_game",
        };

        game.Stop();
        var isKept = Directory.EnumerateFiles(game.DataDirectory, "savegame*").Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));
        TrialException.ThrowUnless(outcome == "loaded" || isKept, $"The refused file is gone after the outcome {outcome}.");
        return outcome;
    }
}
