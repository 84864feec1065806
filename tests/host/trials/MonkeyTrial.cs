using Game.Features.Currencies;
using Game.Features.Settings;
using Game.Features.Waves;
using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests;

/// <summary>Uses the game at random, and every so often proves that there is a way back to ordinary play.</summary>
public sealed class MonkeyTrial(TestGame game, Random random)
{
    private const int ActionsBetweenChecks = 250;

    // Reported, then handled: a clock set backwards, a video minimised for over a minute, a skip tapped just as its timer ended.
    private static readonly string[] ExpectedErrors = ["lies in future", "Showing video failed", "Couldn't skip timer", "was truncated"];

    /// <summary>Shares the actions out between a new game and every prepared savegame.</summary>
    /// <param name="progress">Told the actions done and all of them, at the start and after each.</param>
    public static Dictionary<string, double> Run(int actions, int seed, Action<int, int>? progress = null)
    {
        string?[] savegames = [null, .. Directory.GetFiles(Content.PathOf("savegames")).Order().Select(File.ReadAllText)];
        var share = (actions + savegames.Length - 1) / savegames.Length;
        progress?.Invoke(0, share * savegames.Length);
        foreach (var (index, savegame) in savegames.Index())
        {
            using var game = new TestGame(new GameOptions { Savegame = savegame, PlaysTutorials = true, AllowedErrors = ExpectedErrors });
            try
            {
                new MonkeyTrial(game, new Random(seed * 100 + index)).Play(
                    share, done => progress?.Invoke(index * share + done, share * savegames.Length));
            }
            catch (Exception exception)
            {
                var picture = Path.Combine(Path.GetTempPath(), $"duskwall-monkey-{seed}-{index}.png");
                Screenshots.Save(picture);
                throw new TrialException($"Seed {seed}, savegame {index} failed; see {picture}.", exception);
            }
        }

        return new() { ["monkey_actions"] = share * savegames.Length };
    }

    private void Play(int actions, Action<int> progress)
    {
        for (var done = 1; done <= actions; done++)
        {
            Act();
            game.Frames(random.Next(8));
            if (done % ActionsBetweenChecks == 0 || done == actions)
            {
                FindTheWayOut();
            }

            progress(done);
        }
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 45: game.TapAt(AControl()); break;
            case < 65: game.TapAt(Anywhere()); break;
            case < 72: game.HoldAt(AControl(), random.NextDouble()); break;
            case < 84: game.Drag(random.Next(2) == 0 ? AControl() : Anywhere(), Anywhere(), random.NextDouble() / 3); break;
            case < 90: Input.Source.TurnWheel(random.Next(-5, 6)); break;
            case < 97: game.PressBack(); break;
            case < 99: game.Pause(TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 4.5))); break;
            default: game.Clock.UtcNow += TimeSpan.FromHours(random.Next(-30, 31)); break;
        }
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 AControl() =>
        game.FindAll<Selectable>() is { Count: > 0 } controls ? game.ScreenPointOf(controls[random.Next(controls.Count)]) : Anywhere();

    private void FindTheWayOut()
    {
        for (var attempt = 0; !IsInOrdinaryPlay(); attempt++)
        {
            TrialException.ThrowUnless(attempt < 120, "There is no way back to ordinary play.");
            if (game.IsInLevel)
            {
                new TutorialBot(game).Play();
            }

            // Escape closes panels; a tooltip goes at any tap, and the tips after a lost boss by their button.
            game.PressBack();
            game.Run(0.5);
            if (game.Find<BossWaveLossPanelView>(tips => game.CanReach(tips.CloseButton)) is { } tips)
            {
                game.Tap(tips.CloseButton);
            }
            else if (attempt % 4 == 3)
            {
                game.TapAt(Vector2.One);
            }
        }

        var cash = game.Resolve<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount.Value;
        TrialException.ThrowUnless(double.IsFinite(cash) && cash >= 0, $"The cash is {cash}.");
    }

    private bool IsInOrdinaryPlay() =>
        game.IsInLevel
        && Time.TimeScale == 1
        && !game.Resolve<IPanelManagementService>().IsAnyPanelOpen.Value
        && game.Find<OpenSettingsPanelView>() is { } settings
        && game.CanReach(settings.OpenButton);
}
