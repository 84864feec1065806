/*
 * Gives a bot or a test one read-only view of a level's economy, waves, panels and tutorials.
 * Models are resolved once, at construction, from the level's container, and the properties then
 * read their current values on access, so answers follow the game as it runs. An instance belongs
 * to one level: another container needs a new PlayerBase.
 */
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.IdleProgression;
using Game.Features.Stats;
using Game.Features.Tutorial;
using Game.Features.Tutorial.Persistence;
using Game.Features.Waves;
using Game.Features.Workers;
using Packages.GUIFramework.Runtime;
using Packages.Tutorials;

namespace Duskwall.Tests;

/// <summary>What a player can see of their base, read from the models of one running level.</summary>
public sealed class PlayerBase(Container level)
{
    private readonly IFacilityCollectionModel _facilities = level.Resolve<IFacilityCollectionModel>();
    private readonly IGlobalStatCollection _stats = level.Resolve<IGlobalStatCollection>();
    private readonly IBottleneckedStatValueProvider _actual = level.Resolve<IBottleneckedStatValueProvider>();
    private readonly IFacilityTypeBottleneckProvider _bottleneck = level.Resolve<IFacilityTypeBottleneckProvider>();
    private readonly IWorkerCollectionModel _workers = level.Resolve<IWorkerCollectionModel>();
    private readonly IWavesDataProvider _waveTable = level.Resolve<IWavesDataProvider>();
    private readonly IBossWaveLossPanelModel _bossLoss = level.Resolve<IBossWaveLossPanelModel>();
    private readonly IPanelManagementService _panels = level.Resolve<IPanelManagementService>();
    private readonly IIdleProgressionModel _idle = level.Resolve<IIdleProgressionModel>();
    private readonly ITutorialCollectionPersistence _tutorials = level.Resolve<ITutorialCollectionPersistence>();

    public Container Level => level;

    /// <summary>
    /// Resolved at construction and kept, like the two tracks below, whereas Tracks makes a new
    /// array on each read.
    /// </summary>
    public IWavesModel Waves { get; } = level.Resolve<IWavesModel>();

    public IExpansionUnlockModel TurretTrack { get; } = level.Resolve<ITurretsExpansionUnlockModel>();

    public IExpansionUnlockModel AreaTrack { get; } = level.Resolve<IBaseAreaExpansionUnlockModel>();

    public IExpansionUnlockModel[] Tracks => [TurretTrack, AreaTrack];

    /// <summary>The facilities that are built.</summary>
    public IEnumerable<IFacility> Facilities => _facilities.GetAllFacilities().Where(facility => facility.IsUnlocked.Value);

    public FacilityType Bottleneck => _bottleneck.BottleneckType.Value;

    /// <summary>
    /// What the turrets really deliver under the bottleneck, where Output for the same chain gives
    /// the unrestricted figure.
    /// </summary>
    public double DamagePerSecond => _actual.ActualTurretDamagePerSecond.Value;

    public int Wave => Waves.WaveLevel.Value;

    /// <summary>
    /// Looked up by the wave level at the moment of the call, so a result held across a wave change
    /// describes the earlier wave.
    /// </summary>
    public IWaveSettings CurrentWave => _waveTable.GetWaveSettings(Wave);

    public bool IsAtLastWave => Wave == _waveTable.LastWaveId;

    /// <summary>
    /// Facilities leaves out those still locked, so the modules alone could all be maxed early on;
    /// requiring both tracks to be maxed as well rules that out.
    /// </summary>
    public bool IsFullyBuilt =>
        Tracks.All(track => track.IsMaxed.Value) && Facilities.All(facility => facility.ModulesModel.IsMaxed.Value);

    /// <summary>
    /// True while at least one worker is idle, as the model's flag is set only when all are in use.
    /// </summary>
    public bool HasFreeWorker => !_workers.IsUsingAllWorkers.Value;

    public bool IsAnyPanelOpen => _panels.IsAnyPanelOpen.Value;

    public bool IsBossLossShown => _bossLoss.IsOpen.Value;

    /// <summary>
    /// Offline cash counts as waiting when the idle time in the collect data is above zero; the
    /// amount itself is not looked at.
    /// </summary>
    public bool HasOfflineCash => _idle.IdleCashCollectData.Value.IdleTime > 0;

    public bool IsInTutorial => _tutorials.AllTutorials.Any(tutorial => tutorial.State.Value == TutorialExecutionState.Running);

    /// <summary>
    /// A skipped tutorial counts as learnt, so PacingRecord dates its end just like that of a
    /// completed one.
    /// </summary>
    public bool HasLearnt(TutorialId tutorial) => _tutorials[tutorial].State.Value.IsCompletedOrSkipped();

    /// <summary>What a chain could deliver if no other held it back.</summary>
    public double Output(FacilityType chain) => _stats.GetGlobalStat(chain switch
    {
        FacilityType.Energy => GlobalStatType.EnergyProduction,
        FacilityType.BulletFactory => GlobalStatType.AmmunitionProduction,
        _ => GlobalStatType.TurretDamagePerSecond,
    }).CurrentValue.Value;
}
