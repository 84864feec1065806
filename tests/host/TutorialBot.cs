using Game.Features.Tutorial;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Dialogs;
using Game.Features.Tutorial.Introduction;
using Game.Features.Waves;
using Packages.Tutorials;

namespace Duskwall.Tests;

/// <summary>Follows a tutorial as an obedient player does: it taps dialogs, pop-ups' buttons and where the arrow points.</summary>
public sealed class TutorialBot(TestGame game)
{
    /// <summary>Long enough for a line to fade in and for a panel to slide into place.</summary>
    private const double ReadingSeconds = 0.5;
    private const double TapSeconds = 0.1;

    private readonly HashSet<string> seen = [];

    /// <summary>Called once for each line, when it can be read, with a name such as "Introduction-dialog-3".</summary>
    public Action<string>? OnDialog { get; init; }

    /// <summary>
    /// Called once for each target, with a name such as "Introduction-arrow-12" (the step) and the point that will be tapped.
    /// </summary>
    public Action<string, Vector2>? OnArrow { get; init; }

    /// <summary>Called when the introduction's overview is complete.</summary>
    public Action? OnOverview { get; init; }

    /// <summary>Called before every move, also while there is nothing to tap.</summary>
    public Action? BeforeMove { get; init; }

    public TutorialId? Running => RunningState?.TutorialId;

    /// <summary>The running tutorial's step, counted from its trigger; -1 if none runs.</summary>
    public int StepIndex => RunningState?.StepIndex.Value ?? -1;

    private ITutorialState<TutorialId>? RunningState => game.Resolve<ITutorialCollectionModel>().All
        .Select(tutorial => tutorial.State)
        .FirstOrDefault(state => state.ExecutionState.Value == TutorialExecutionState.Running);

    /// <summary>Plays the running tutorial to its end, or until <paramref name="until"/> holds. Returns which it was, if any ran.</summary>
    public TutorialId? Play(Func<bool>? until = null, double timeoutSeconds = 600)
    {
        var tutorial = Running;
        var start = game.Clock.GetTimestamp();
        while (tutorial is not null && Running == tutorial && until?.Invoke() != true)
        {
            if (game.Clock.GetElapsedTime(start).TotalSeconds > timeoutSeconds)
            {
                var opening = game.Resolve<TutorialArrowView>().Opening;
                var target = opening is { } rect ? $"{PointerEvents.FindAt(rect.Center)} at {rect.Center}" : "nothing";
                throw new TimeoutException($"{tutorial} is stuck at step {StepIndex}; the arrow points at {target}.");
            }

            BeforeMove?.Invoke();
            Move();
            game.Run(TapSeconds);
        }

        return tutorial;
    }

    /// <summary>Runs until the tutorial begins, then plays it.</summary>
    public void Play(TutorialId tutorial, double timeoutSeconds = 600)
    {
        game.RunUntil(() => Running == tutorial, timeoutSeconds, $"{tutorial} is running");
        Play(timeoutSeconds: timeoutSeconds);
    }

    private void Move()
    {
        if (game.Find<BossWaveLossPanelView>() is { } loss && game.CanReach(loss.CloseButton))
        {
            game.Tap(loss.CloseButton);
        }
        else if (game.Resolve<TutorialDialogModel>().Current is { } line)
        {
            Look($"{Running}-dialog-{line.TextId}", name => OnDialog?.Invoke(name));
            game.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 10f));
        }
        else if (Target is not null)
        {
            Look($"{Running}-arrow-{StepIndex}", name => TryTarget(point => OnArrow?.Invoke(name, point)));
            TryTarget(game.TapAt);
        }
        else if (game.Find<IntroductionTutorialCoreLoopOverviewPanelView>() is { CloseButtons: [{ IsInteractable.Value: true } close] })
        {
            OnOverview?.Invoke();
            game.Tap(close);
        }
    }

    private Vector2? Target => game.Resolve<TutorialArrowView>().Opening?.Center;

    private void TryTarget(Action<Vector2> action)
    {
        if (Target is { } point && new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            action(point);
        }
    }

    private void Look(string name, Action<string> report)
    {
        if (seen.Add(name))
        {
            game.Run(ReadingSeconds);
            report(name);
        }
    }
}
