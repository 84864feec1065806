/*
 * Drives the wave display at the top of the screen and keeps a damage log per wave. SetView
 * subscribes the view to the wave, stage and language models, which from then on push their
 * changes into it. During a boss wave each recorded hit adds to _damageThisWave, and the bar shows
 * the hit points left. When WaveId changes, CloseDamageLog stores the damage by turret, then
 * clears the hits and the sum for the next wave.
 */
using Game.Features.Localization;
using Game.Features.Stages;
using Game.Features.Zombies;
using Game.GameLoops.Core;
using Services.Localization;

namespace Game.Features.Waves;

public sealed class WavesController(
    IDisposer disposer,
    IWavesModel waves,
    IStagesModel stages,
    IWavesDataProvider wavesData,
    IWavesConfig config,
    IKilledZombiesTrackerProvider killTracker,
    DeadZombiesEventListener hitListener,
    ILanguageService language) : IInjectableViewController<WavesView>
{
    private const int LoggedWaves = 1000;

    /// <summary>
    /// Damage dealt to the running wave, counted only during boss waves and set back to 0 by
    /// CloseDamageLog.
    /// </summary>
    private double _damageThisWave;

    /// <summary>
    /// Looked up on each read, so an override of the wave's hit points is seen at the next use.
    /// </summary>
    private IWaveSettings CurrentWave => wavesData.GetWaveSettings(waves.WaveLevel.Value);

    public void SetView(WavesView view)
    {
        // One subscription decides on the three containers together. The progress strip needs all
        // three flags to be false, and the restart strip hides as soon as the boss is triggered.
        waves.IsBossWave
            .CombineLatest(waves.HasFailedBossWave, waves.HasTriggeredBossWave)
            .Subscribe((isBoss, hasFailed, hasTriggered) =>
            {
                view.BossWaveContainer.SetActive(isBoss);
                view.RestartBossContainer.SetActive(hasFailed && !hasTriggered);
                view.StagesProgressContainer.SetActive(!isBoss && !hasFailed && !hasTriggered);
            })
            .AddTo(disposer);

        // The language is only a trigger here: the texts are built again when it changes, even
        // within the same wave.
        waves.WaveLevel.CombineLatest(language.CurrentLanguage).Subscribe(_ => ShowWaveTexts(view)).AddTo(disposer);
        stages.StageProgress.Subscribe(progress => ShowStageProgress(view, progress.WaveInStage, progress.WavesPerStage)).AddTo(disposer);
        stages.WavesPerStage.Subscribe(view.SetWavesPerStage).AddTo(disposer);
        view.RestartBossButton.OnClickAsObservable().Subscribe(_ => RestartBoss()).AddTo(disposer);
        waves.WaveId.Subscribe(waveId => CloseDamageLog(view.WavesLog, waveId)).AddTo(disposer);
        BindBossFight(view);
    }

    private static void ShowStageProgress(WavesView view, int wave, int wavesPerStage)
    {
        // Dividing by one less than the count puts the first wave at 0 and the last at 1: wave 2
        // of 5 gives 2 / 4 = 0.5, before the view's offset is taken off.
        view.StageProgressFill.FillAmount = (float)wave / (wavesPerStage - 1) - view.WaveMarkProgressOffset;
        for (var i = 0; i < view.StageRewardItems.Length; i++)
        {
            // Waves before the current one show as finished; the current one and those ahead still
            // show their reward.
            view.StageRewardItems[i].SetActive(i >= wave);
            view.StageFinishedItems[i].SetActive(i < wave);
        }
    }

    private void RestartBoss()
    {
        // A kill left in the queue would count for the boss wave, which would then be won with its last enemy, the boss, alive.
        hitListener.ProcessDeadZombiesEventQueue();
        waves.TriggerBossWave();
    }

    private void ShowWaveTexts(WavesView view)
    {
        var name = WavesHelper.LevelToText(waves.WaveLevel.Value, longForm: true);
        // The total comes from the settings and not from damage dealt, so the promised reward
        // stands before the fight begins.
        var reward = CurrentWave.WaveTotalHealthPoints * config.WaveCompletionMultiplier;
        view.StageInfoText.Text = name;
        view.RestartInfoText.Text = name;
        view.WaveInfoText.Text = LocalizationService.GetTerm("WaveBossBattle", name);
        view.RestartRewardText.Text = LocalizationService.GetTerm("WaveRewardPerWave", NumberFormatter.MinifyFormat(reward));
    }

    private void BindBossFight(WavesView view)
    {
        waves.RemainingTime.Subscribe(time => view.WaveTimeFill.FillAmount = (float)(time.TotalSeconds / CurrentWave.Duration))
            .AddTo(disposer);
        // The text is written only when the whole second changes, while the bar above moves with
        // each change of time. Rounding away from zero turns 2.5 into 3, where the default would
        // give 2.
        waves.RemainingTime
            .Select(time => (int)Math.Round(time.TotalSeconds, MidpointRounding.AwayFromZero))
            .DistinctUntilChanged()
            .Subscribe(seconds => view.WaveTimeText.Text = $"<color=#FFD16D>{seconds}s</color>")
            .AddTo(disposer);

        // A kill is counted before its hit is registered, so from the first hit on the hit points win over the head count.
        waves.WaveProgress
            .Subscribe(progress =>
            {
                view.WaveProgressText.Text = $"{progress.Total - progress.Killed} / {progress.Total}";
                view.WaveProgressFill.FillAmount = 1;
            })
            .AddTo(disposer);
        killTracker.KilledZombieEvents.ObserveAdd().Subscribe(added => ShowHit(view, added.Value)).AddTo(disposer);
    }

    private void ShowHit(WavesView view, ZombieDeathEvent hit)
    {
        // Outside a boss wave nobody sees the figures, and formatting them for every bullet would only make garbage.
        if (!waves.IsBossWave.Value)
        {
            return;
        }

        // Hits on enemies of another wave level add nothing to this wave's sum.
        _damageThisWave += hit.WaveLevel == waves.WaveLevel.Value ? hit.Damage : 0;
        var total = CurrentWave.EnemiesSummedHealthPoints;
        // The last shots can exceed what was left: with 200 in total and 230 dealt, the bar stops
        // at 0 instead of going to -30.
        var left = Math.Max(0, total - _damageThisWave);
        view.WaveProgressFill.FillAmount = (float)(left / total);
        view.WaveProgressText.Text = $"{NumberFormatter.MinifyFormat(left)} / {NumberFormatter.MinifyFormat(total)}";
    }

    /// <summary>
    /// Sums the hits per turret for the level just below the current one, in order of turret index.
    /// A turret without a hit gets no entry, so a position in the list is not a turret index.
    /// </summary>
    private void CloseDamageLog(List<WaveInfoLog> log, int waveId)
    {
        var damageByTurret = killTracker.KilledZombieEvents
            .Where(hit => hit.WaveLevel + 1 == waves.WaveLevel.Value)
            .GroupBy(hit => hit.TurretIndex)
            .OrderBy(turret => turret.Key)
            .Select(turret => (float)turret.Sum(hit => (double)hit.Damage));
        // The query runs here, as the array is filled. It has to happen before the events are
        // cleared below, or the entry would be empty.
        log.Add(new WaveInfoLog(waveId, [.. damageByTurret]));
        // Drops the oldest entries beyond the limit; a shorter log gives 0 and loses nothing.
        log.RemoveRange(0, Math.Max(0, log.Count - LoggedWaves));

        killTracker.KilledZombieEvents.Clear();
        _damageThisWave = 0;
    }
}
