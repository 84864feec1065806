/*
 * Steps that control the battle or wait for something in it. The toggles and the damage override
 * act at once and leave their setting in place until another step changes it, so a script has to
 * pair them. The waiting steps turn a signal from the waves, the kill tracker or the pop-ups into
 * a single completion. EngageBossTutorialStep also uses the shared arrow and hides it when the
 * boss wave begins.
 */
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.TurretSwitching;
using Game.Features.Waves;
using Game.Features.Zombies;
using Game.GameLoops.Core;

namespace Game.Features.Tutorial.Steps;

/// <summary>Runs or holds the battle and the boss countdown.</summary>
public sealed class ToggleZombiesAndTurretsTutorialStep(
    IDisposer disposer, bool enable, ICoreGameLoopSystemInput input, IWavesModifier waves)
    : AbstractInstantTutorialStep(disposer)
{
    /// <summary>
    /// Both calls take the negated flag: enable = false pauses the waves and passes true to the
    /// loop configuration.
    /// </summary>
    protected override void Perform()
    {
        input.GameEngineConfiguration = CoreGameLoopConfiguration.Create(!enable);
        waves.SetPause(!enable);
    }

    public sealed class Factory : Factory<IDisposer, bool, ToggleZombiesAndTurretsTutorialStep>;
}

public sealed class ToggleTurretsShootingTutorialStep(IDisposer disposer, bool enable, ITurretsPauseModifier turrets)
    : AbstractInstantTutorialStep(disposer)
{
    protected override void Perform() => turrets.SetPause(!enable);

    public sealed class Factory : Factory<IDisposer, bool, ToggleTurretsShootingTutorialStep>;
}

/// <summary>
/// With true it sets the multiplier for which StartTurretSwitchingTutorialStep sized the boss's
/// health; with false it restores the default.
/// </summary>
public sealed class TurretDamageMultiplierOverrideTutorialStep(
    IDisposer disposer, bool shouldOverride, ITurretsDamageMultiplierModifier multiplier) : AbstractInstantTutorialStep(disposer)
{
    protected override void Perform()
    {
        if (shouldOverride)
        {
            multiplier.OverrideTurretDamageMultiplier((float)StartTurretSwitchingTutorialStep.DamageColorMultiplier);
        }
        else
        {
            multiplier.ResetTurretDamageMultiplierToDefault();
        }
    }

    public sealed class Factory : Factory<IDisposer, bool, TurretDamageMultiplierOverrideTutorialStep>;
}

public sealed class WaitForKilledZombiesTutorialStep(IDisposer disposer, int zombiesAmount, IKilledZombiesTrackerProvider tracker)
    : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start()
    {
        // Counts from the moment the step starts, not from the beginning of the game: with 12
        // kills so far and an amount of 5 the goal is 17.
        var goal = tracker.KilledZombiesCount.Value + zombiesAmount;
        CompleteWhen(tracker.KilledZombiesCount.Select(count => count >= goal));
    }

    public sealed class Factory : Factory<IDisposer, int, WaitForKilledZombiesTutorialStep>;
}

public sealed class EngageBossTutorialStep(IDisposer disposer, IWavesModel waves, ITutorialArrowModel arrow, ITutorialArrowResolver anchors)
    : AbstractArrowTutorialStep(disposer, arrow, anchors)
{
    public override void Start()
    {
        PointAt(ArrowLocation.HudEngageBoss);
        // The wave state is watched rather than the button, so the step ends when the boss wave
        // has really begun.
        DisableArrowAndCompleteOn(waves.IsBossWave.IfTrue());
    }

    public sealed class Factory : Factory<IDisposer, EngageBossTutorialStep>;
}

/// <summary>A loss ends the wait too: with the input blocked, the player could not call the boss again.</summary>
public sealed class WaitForBossWaveFinishedTutorialStep(IDisposer disposer, IWavesModel waves) : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start() => CompleteOn(waves.OnBossWaveFinished.Merge(waves.OnBossWaveFailed));

    public sealed class Factory : Factory<IDisposer, WaitForBossWaveFinishedTutorialStep>;
}

/// <summary>Waits out a boss wave's pop-up. A loss shows without its tips, since the tutorial is about to give them.</summary>
public sealed class WaitForBossWavePopupClosedTutorialStep(
    IDisposer disposer, IBossWaveLossPanelModel loss, IBossWaveVictoryPanelModel victory)
    : AbstractIntermediateTutorialStep(disposer)
{
    /// <summary>
    /// The pop-up is not open yet when this step starts. Checking at once would find both panels
    /// closed and end the wait before the pop-up had appeared.
    /// </summary>
    private const int FramesUntilPopupOpens = 2;

    public override void Start()
    {
        // Has to be set before the pop-up opens, hence ahead of the frame delay.
        loss.OverrideDisplayWithInformation(false);
        // After the delay the step waits until neither panel is open. If no pop-up has opened by
        // then, it completes right away. The override is cleared with null before the step reports
        // completion, so later losses are no longer affected by it.
        CompleteOn(MainThread.TimerFrame(FramesUntilPopupOpens)
            .SelectMany(_ => victory.IsOpen.CombineUsingOr(loss.IsOpen).IfFalse())
            .Do(_ => loss.OverrideDisplayWithInformation(null)));
    }

    public sealed class Factory : Factory<IDisposer, WaitForBossWavePopupClosedTutorialStep>;
}
