using Game.Features.Currencies;
using Game.Features.GameItems;
using Game.Features.GameWorld;
using Game.Features.ParticleEffects.Currency;
using Game.Features.Zombies;
using Services.Audio;

namespace Game.Features.Waves;

/// <summary>
/// Runs the waves one after another: counts their kills, times the boss waves, pays for each and moves the level on or back.
/// </summary>
public sealed class WavesModel : IInitializable, IWavesModel, IWavesModifier
{
    private readonly ICurrencyParticlesEffectModel _currencyParticles;
    private readonly IKilledZombiesTrackerProvider _killTracker;
    private readonly IGameItemCollectionModel _gameItems;
    private readonly IWavesPersistence _persistence;
    private readonly IDispatcher _dispatcher;
    private readonly IDisposer _disposer;
    private readonly IWavesDataProvider _wavesData;
    private readonly IWavesConfig _config;
    private readonly ICustomLifecycle _waveLifecycle;

    private readonly Subject<Unit> _onBossWaveFailed = new();
    private readonly Subject<Unit> _onBossWaveFinished = new();
    private readonly ReactiveProperty<int> _waveId = new(0);
    private readonly ReactiveProperty<bool> _isBossWave = new(false);
    private readonly ReactiveProperty<bool> _hasTriggeredBossWave = new(false);
    private readonly ReactiveProperty<TimeSpan> _remainingTime = new(TimeSpan.Zero);
    private readonly ReactiveProperty<(int Killed, int Total)> _waveProgress = new((0, 0));
    private bool _isPaused;

    public WavesModel(
        ICurrencyParticlesEffectModel currencyParticles,
        IKilledZombiesTrackerProvider killTracker,
        IGameItemCollectionModel gameItems,
        IWavesPersistence persistence,
        IDispatcher dispatcher,
        IDisposer disposer,
        IWavesDataProvider wavesData,
        IWavesConfig config)
    {
        _currencyParticles = currencyParticles;
        _killTracker = killTracker;
        _gameItems = gameItems;
        _persistence = persistence;
        _dispatcher = dispatcher;
        _disposer = disposer;
        _wavesData = wavesData;
        _config = config;
        _waveLifecycle = CustomLifecycle.Create(disposer);

        // A savegame may name a wave that this version's table does not have.
        SetLevel(persistence.CurrentWave.Value);
        WaveLevel = persistence.CurrentWave.Select(ClampToTable).ToReadOnlyReactiveProperty().AddTo(disposer);

        // The table outlives the level; a tutorial's changes to it must not carry over to another savegame.
        disposer.OnDisposal(wavesData.ResetOverrides);
    }

    public IReadOnlyReactiveProperty<int> WaveId => _waveId;

    public IReadOnlyReactiveProperty<int> WaveLevel { get; }

    public IReadOnlyReactiveProperty<TimeSpan> RemainingTime => _remainingTime;

    public IReadOnlyReactiveProperty<(int Killed, int Total)> WaveProgress => _waveProgress;

    public IReadOnlyReactiveProperty<bool> IsBossWave => _isBossWave;

    public IReadOnlyReactiveProperty<bool> HasFailedBossWave => _persistence.HasFailedBossWave;

    public IReadOnlyReactiveProperty<bool> HasTriggeredBossWave => _hasTriggeredBossWave;

    public IObservable<Unit> OnBossWaveFailed => _onBossWaveFailed;

    public IObservable<Unit> OnBossWaveFinished => _onBossWaveFinished;

    public void Initialize() => WaveLevel.Subscribe(StartNewWave).AddTo(_disposer);

    public void SetPause(bool isPaused) => _isPaused = isPaused;

    public void SetLevel(int level) => _persistence.CurrentWave.Value = ClampToTable(level);

    public void TriggerBossWave()
    {
        _hasTriggeredBossWave.Value = true;
        CompleteWave();
    }

    private int ClampToTable(int level) => Math.Clamp(level, 0, _wavesData.LastWaveId);

    private void StartNewWave(int level)
    {
        _waveLifecycle.Reset();
        var wave = _wavesData.GetWaveSettings(level);
        _isBossWave.Value = wave.IsBossWave;
        _remainingTime.Value = TimeUtils.SecondsToTimeSpan(wave.Duration);
        _waveProgress.Value = (0, wave.TotalEnemiesCount);

        if (_remainingTime.Value <= TimeSpan.Zero)
        {
            FailWave();
        }
        else if (wave.TotalEnemiesCount <= 0)
        {
            CompleteWave();
        }
        else
        {
            Watch(wave);
        }

        _waveId.Value++;
    }

    private void Watch(IWaveSettings wave)
    {
        var killsBefore = _killTracker.KilledZombiesCount.Value;
        _killTracker.KilledZombiesCount.Subscribe(kills => CountKills(kills - killsBefore, wave.TotalEnemiesCount)).AddTo(_waveLifecycle);
        if (wave.IsBossWave)
        {
            _dispatcher.EveryUpdate.Subscribe(_ => CountDown()).AddTo(_waveLifecycle);
        }
    }

    private void CountKills(int killed, int total)
    {
        _waveProgress.Value = (killed, total);
        if (killed >= total)
        {
            CompleteWave();
        }
    }

    private void CountDown()
    {
        _remainingTime.Value -= TimeUtils.SecondsToTimeSpan(_isPaused ? 0 : Time.DeltaTime);
        if (_remainingTime.Value <= TimeSpan.Zero)
        {
            FailWave();
        }
    }

    private void FailWave()
    {
        _onBossWaveFailed.OnNext(Unit.Default);
        _persistence.HasFailedBossWave.Value = true;
        GoToWave(WaveLevel.Value - 1);
    }

    private void CompleteWave()
    {
        var wasTriggered = _hasTriggeredBossWave.Value;
        if (!wasTriggered)
        {
            GiveRewards(_wavesData.GetWaveSettings(WaveLevel.Value).WaveTotalHealthPoints);
        }

        if (_isBossWave.Value)
        {
            _onBossWaveFinished.OnNext(Unit.Default);
        }

        if (HasFailedBossWave.Value && !wasTriggered)
        {
            GoToWave(WaveLevel.Value);
            return;
        }

        _hasTriggeredBossWave.Value = false;
        _persistence.HasFailedBossWave.Value = false;
        GoToWave(WaveLevel.Value + 1);
    }

    /// <summary>Starts that wave even if it is the running one. Beyond the table's end, the last wave repeats.</summary>
    private void GoToWave(int level)
    {
        if (ClampToTable(level) == WaveLevel.Value)
        {
            StartNewWave(WaveLevel.Value);
        }
        else
        {
            SetLevel(level);
        }
    }

    private void GiveRewards(double totalHp)
    {
        _gameItems[GameItemType.Cash, (int)StageId.Stage_0].AddAmount(_config.WaveCompletionMultiplier * totalHp);
        _currencyParticles.PlayParticles(CurrencyType.Cash);
        SoundEffectService.Play(SoundEffectId.CashGainSpecial);
    }
}
