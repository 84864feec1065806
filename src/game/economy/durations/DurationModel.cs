/*
 * Keeps a timer as a start and an end instant and derives the seconds left, the progress and the
 * active flag from them and the clock. Public methods move the instants and then call Refresh,
 * which recomputes the derived values; while the timer is active, a fixed-step subscription calls
 * Refresh as well. Each change of an instant is also written to the current persistence. IsReset
 * and IsCompleted are set apart from this by UpdateState, once at the end of a frame, so they lag
 * behind IsActive within that frame.
 */
using SavegameFramework;
using Services.Clocks;

namespace Game.Features.Durations;

/// <summary>A timer between two UTC instants. Only a running one listens to the fixed step.</summary>
public sealed class DurationModel : AbstractDisposableFeature, IDurationModel, ISwappablePersistenceModel<IDurationPersistence>
{
    private readonly ILogger _logger;
    private readonly ITimeService _time;
    private readonly ReactiveProperty<double> _startsInSeconds = new();
    private readonly ReactiveProperty<double> _endsInSeconds = new();
    private readonly ReactiveProperty<double> _durationSeconds = new();
    private readonly ReactiveProperty<float> _progress = new();
    private readonly ReactiveProperty<DateTime> _startsAt = new();
    private readonly ReactiveProperty<DateTime> _endsAt = new();
    private readonly ReactiveProperty<bool> _isReset = new();
    private readonly ReactiveProperty<bool> _isCompleted = new();
    /// <summary>
    /// Holds the two subscriptions that copy the instants into the current persistence.
    /// </summary>
    private readonly CompositeDisposable _writeBack = [];
    /// <summary>
    /// Assigning a new subscription disposes the one before, so a restarted timer never ticks twice
    /// per step.
    /// </summary>
    private readonly SerialDisposable _ticking = new();

    public DurationModel(IDurationPersistence persistence, ILogger logger, ITimeService time)
    {
        _logger = logger;
        _time = time;
        Disposer.Add(new CompositeDisposable(
            _ticking, _writeBack, _startsInSeconds, _endsInSeconds, _durationSeconds, _progress,
            _startsAt, _endsAt, _isReset, _isCompleted));
        // Must exist before SetPersistence, whose Refresh reads it. It looks at the end alone, so
        // a timer whose start still lies ahead counts as active too.
        IsActive = _endsInSeconds.Select(seconds => seconds > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);

        SetPersistence(persistence);
        // Sets the flags at once for the loaded instants, so that a timer which ran out while the
        // game was closed is completed from the start and not only after the first frame.
        UpdateState();

        // The instants change one after the other, so the state that they spell together is read once, when the frame ends.
        Observable.Merge(_startsAt.AsUnitObservable(), _endsAt.AsUnitObservable(), IsActive.AsUnitObservable())
            .OncePerFrame()
            .Subscribe(UpdateState)
            .AddTo(Disposer);
        TryStartTicking();
    }

    public IReadOnlyReactiveProperty<double> StartsInSeconds => _startsInSeconds;
    public IReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public IReadOnlyReactiveProperty<bool> IsReset => _isReset;
    public IReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public IReadOnlyReactiveProperty<float> Progress => _progress;
    public IReadOnlyReactiveProperty<DateTime> StartsAt => _startsAt;
    public IReadOnlyReactiveProperty<DateTime> EndsAt => _endsAt;
    public IReadOnlyReactiveProperty<bool> IsActive { get; }
    public IReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;

    public void StartAtUtc(DateTime start, double seconds)
    {
        SetTimeRange(start, start.AddSeconds(seconds));
        TryStartTicking();
    }

    public void StartNowUtc(double seconds) => StartAtUtc(_time.UtcNow, seconds);

    /// <summary>
    /// A timer from 10:00 to 10:30 skipped at 10:10 becomes 10:00 to 10:10: it has 600 seconds of
    /// length and none left, so it completes when the frame ends.
    /// </summary>
    public void Skip()
    {
        var now = _time.UtcNow;
        SetTimeRange(StartBefore(now), now);
        Refresh();
    }

    public void Reset()
    {
        SetTimeRange(DateTime.MinValue, DateTime.MinValue);
        Refresh();
    }

    /// <summary>
    /// The start stays, so the length grows and the progress falls: with 40 of 100 seconds left it
    /// is 0.6, and after 100 more it is (200 - 140) / 200 = 0.3. A negative amount counts as 0.
    /// </summary>
    public void ExtendBySeconds(double seconds)
    {
        seconds = Math.Max(0, seconds);
        if (!IsActive.Value)
        {
            StartNowUtc(seconds);
            return;
        }

        SetTimeRange(_startsAt.Value, _endsAt.Value.AddSeconds(seconds));
        Refresh();
    }

    public void DecreaseBySeconds(double seconds)
    {
        if (!IsActive.Value)
        {
            _logger.Error("Tried to call DecreaseBySeconds before setting DurationModel to active");
            return;
        }

        // The end never moves to before now. Taking off as much as is left, or more, ends the
        // timer at this moment.
        var now = _time.UtcNow;
        var end = seconds < (_endsAt.Value - now).TotalSeconds ? _endsAt.Value.SubtractSeconds(seconds) : now;
        // The instants are set without SetTimeRange, so the duration keeps its length and the
        // progress jumps ahead: with 40 of 100 seconds left, taking off 10 moves it from 0.6 to
        // 0.7.
        _startsAt.Value = StartBefore(end);
        _endsAt.Value = end;
        Refresh();
    }

    public void SetPersistence(IDurationPersistence persistence)
    {
        // The old persistence must be let go before the new instants are loaded, or they would be
        // written into it. The subscriptions below come after loading for the same reason: they
        // fire at once and would overwrite the new persistence with the old instants.
        _writeBack.Clear();
        SetTimeRange(persistence.StartsAt.Value, persistence.EndsAt.Value);
        _startsAt.Subscribe(start => persistence.StartsAt.Value = start).AddTo(_writeBack);
        _endsAt.Subscribe(end => persistence.EndsAt.Value = end).AddTo(_writeBack);
        Refresh();
    }

    // A timer without length never completes. Cutting one short must not make it so, even after the clock was set back.
    private DateTime StartBefore(DateTime end) => _startsAt.Value < end ? _startsAt.Value : end.AddTicks(-1);

    private void SetTimeRange(DateTime start, DateTime end)
    {
        _startsAt.Value = start;
        _endsAt.Value = end;
        // An end before the start gives a length of 0, which keeps the progress at 0 and the timer
        // from completing.
        _durationSeconds.Value = Math.Max(0, (end - start).TotalSeconds);
    }

    private void TryStartTicking()
    {
        // Brings IsActive up to date with the new range before it is checked.
        Refresh();
        if (IsActive.Value)
        {
            _ticking.Disposable = MainThread.EveryFixedUpdate.Subscribe(_ => Refresh());
        }
    }

    private void Refresh()
    {
        var now = _time.UtcNow;
        _startsInSeconds.Value = Math.Max(0, (_startsAt.Value - now).TotalSeconds);
        // Setting this also updates IsActive, which the check at the end of this method relies on.
        _endsInSeconds.Value = Math.Max(0, (_endsAt.Value - now).TotalSeconds);

        var total = _durationSeconds.Value;
        _progress.Value = total > 0 ? (float)((total - _endsInSeconds.Value) / total) : 0;
        if (!IsActive.Value)
        {
            // Runs on the first step after the end has passed, which stops the ticking from within
            // its own callback.
            _ticking.Disposable = null;
        }
    }

    private void UpdateState()
    {
        _isReset.Value = _startsAt.Value == DateTime.MinValue && _endsAt.Value == DateTime.MinValue;
        _isCompleted.Value = !IsActive.Value && _durationSeconds.Value > 0 && !_isReset.Value;
    }

    public sealed class Factory : Factory<IDurationPersistence, DurationModel>;
}
