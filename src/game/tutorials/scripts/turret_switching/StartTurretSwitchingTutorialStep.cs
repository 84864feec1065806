/*
 * Starts the turret switching tutorial when a boss wave on stage 1 is lost, or as soon as the
 * stage is past 1. While it waits, each new turret damage figure resizes the boss's health, so the
 * fight stays tuned to the player's current strength. The end step adds nothing to its base class
 * beyond a factory.
 */
using Game.Features.Stages;
using Game.Features.Stats;
using Game.Features.Waves;
using SavegameFramework;

namespace Game.Features.Tutorial.TurretSwitching;

/// <summary>
/// Fires when the second day's boss is lost. Until then it keeps that boss just out of reach of turrets of the wrong colour.
/// </summary>
public sealed class StartTurretSwitchingTutorialStep(
    IDisposer disposer,
    TutorialGate gate,
    IStagesModel stages,
    IWavesModel waves,
    IWavesDataProvider wavesData,
    IBottleneckedStatValueProvider stats) : AbstractStartTutorialStep(disposer, gate)
{
    public const int TutorialStage = 1;
    public const int TutorialBossWave = 8;
    public const double DpsMultiplierBuffer = 0.5;
    public const double WaveDurationReductionBufferSeconds = 5.0;
    /// <summary>
    /// Used twice: here to size the boss's health, and by
    /// TurretDamageMultiplierOverrideTutorialStep as the damage multiplier of the rematch. The two
    /// must stay equal for the rematch to be winnable as computed.
    /// </summary>
    public const double DamageColorMultiplier = 20.0;

    private readonly IWaveSettings _tutorialBossWaveSettings = wavesData.GetWaveSettings(TutorialBossWave);

    public override void Start()
    {
        stats.ActualTurretDamagePerSecond.Subscribe(FitBossTo).AddTo(Disposer);
        base.Start();
    }

    public bool GetCanSkipConditions() => stages.Stage.Value > TutorialStage;

    protected override IObservable<bool> ObserveCondition()
    {
        var isPastTheBoss = stages.Stage.Select(stage => stage > TutorialStage).DistinctUntilChanged().IfTrue();
        // The flag lets a loss recorded earlier count, not just one that happens while this is
        // subscribed.
        var hasLost = waves.OnBossWaveFailed.Select(_ => true).Merge(waves.HasFailedBossWave.IfTrue());
        // Switch drops the loss signal when the stage changes, so losses on other stages do not
        // trigger the tutorial.
        return isPastTheBoss.Merge(stages.Stage.Select(stage => stage == TutorialStage ? hasLost : Observable.Never<bool>()).Switch());
    }

    private void FitBossTo(double damagePerSecond)
    {
        var seconds = _tutorialBossWaveSettings.Duration - WaveDurationReductionBufferSeconds;
        // With 10 damage per second and a 30 second wave this gives 10 * 0.5 * 20 * 25 = 2500
        // health. Plain damage deals 300 in that time, while twentyfold damage needs 12.5 seconds.
        _tutorialBossWaveSettings.OverrideWaveTotalHealthPoints(damagePerSecond * DpsMultiplierBuffer * DamageColorMultiplier * seconds);
    }

    public sealed class Factory : Factory<IDisposer, StartTurretSwitchingTutorialStep>;
}

public sealed class EndTurretSwitchingTutorialStep(ISavegameScheduler savegameScheduler) : AbstractEndTutorialStep(savegameScheduler)
{
    public sealed class Factory : Factory<EndTurretSwitchingTutorialStep>;
}
