/*
 * Works out the state of a single base area from the track that all areas share. The model listens
 * to the state of the track's next step, and FollowTrack translates it: only the area right after
 * the current level takes part in building, the others keep their state. IsUnlocked and
 * IsUnlocking are projections of the result. A claim goes through TryCompleteUnlock to the track,
 * whose change of level and state then comes back through the same subscription.
 */
using Game.Features.Durations;
using Game.Features.FacilityData;

namespace Game.Features.Expansions;

/// <summary>One area of the base, as the base-area track makes it appear.</summary>
public interface IBaseExpansionAreaModel
{
    int Id { get; }
    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    IReadOnlyReactiveProperty<BaseExpansionAreaState> State { get; }

    /// <summary>False for the areas of the table that lie beyond the end of the track.</summary>
    bool IsAvailable { get; }

    IReadOnlyReactiveProperty<bool> IsUnlocking { get; }
    IAdSkippableDurationFacade SkippableUnlockDuration { get; }

    bool TryCompleteUnlock();
}

public interface IExpansionAreaModelFactory
{
    IBaseExpansionAreaModel Create(int id);
}

public sealed class BaseExpansionAreaModel : IBaseExpansionAreaModel
{
    private readonly IBaseAreaExpansionUnlockModel _track;
    private readonly ReactiveProperty<BaseExpansionAreaState> _state;

    public BaseExpansionAreaModel(int id, IBaseAreaExpansionUnlockModel track, IExpansionAreaDataProvider data, IDisposer disposer)
    {
        Id = id;
        _track = track;
        // RestingState reads Id and the track, so both must be set before this.
        _state = new ReactiveProperty<BaseExpansionAreaState>(RestingState).AddTo(disposer);
        // The current state arrives on subscribing, so an area whose construction was stored shows
        // it straight away. Unlocked is final for this model, as the filter drops whatever the
        // track reports afterwards.
        track.NextExpansionAreaState.Where(_ => _state.Value != BaseExpansionAreaState.Unlocked).Subscribe(FollowTrack).AddTo(disposer);
        // Read once, for the prestige level at construction.
        IsAvailable = data.GetHighestAvailableExpansionId(Prestige.Level) >= id;
        IsUnlocked = _state.Select(state => state == BaseExpansionAreaState.Unlocked).ToReadOnlyReactiveProperty().AddTo(disposer);
        IsUnlocking = _state.Select(state => state == BaseExpansionAreaState.Unlocking).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public int Id { get; }
    public IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    public IReadOnlyReactiveProperty<BaseExpansionAreaState> State => _state;
    public bool IsAvailable { get; }
    public IReadOnlyReactiveProperty<bool> IsUnlocking { get; }
    public IAdSkippableDurationFacade SkippableUnlockDuration => _track.DurationFacade;

    /// <summary>
    /// With the track at 3, only area 4 is next.
    /// </summary>
    private bool IsNext => Id == _track.CurrentExpansion + 1;

    /// <summary>
    /// With the track at 3, areas 1 to 3 rest as Unlocked and those from 4 on as Locked.
    /// </summary>
    private BaseExpansionAreaState RestingState =>
        _track.CurrentExpansion >= Id ? BaseExpansionAreaState.Unlocked : BaseExpansionAreaState.Locked;

    /// <summary>
    /// Changes nothing itself: when the track accepts the claim, its return to Locked has already
    /// moved this area to Unlocked before the call returns.
    /// </summary>
    public bool TryCompleteUnlock()
    {
        if (_state.Value == BaseExpansionAreaState.UnlockCompleted && IsNext)
        {
            return _track.TryCompleteUnlock(Id);
        }

        EngineLog.Error("Can't complete unlock");
        return false;
    }

    /// <summary>
    /// Locked also follows a claim. The track has raised its level by then, so on a claim of area 4
    /// that area finds 4 &gt;= 4 and becomes Unlocked, while area 5 stays Locked until its own
    /// construction starts.
    /// </summary>
    private void FollowTrack(BaseExpansionUnlockState nextExpansionUnlockState) => _state.Value = nextExpansionUnlockState switch
    {
        BaseExpansionUnlockState.Locked => RestingState,
        BaseExpansionUnlockState.Unlocking => IsNext ? BaseExpansionAreaState.Unlocking : _state.Value,
        BaseExpansionUnlockState.UnlockCompleted => IsNext ? BaseExpansionAreaState.UnlockCompleted : _state.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(nextExpansionUnlockState), nextExpansionUnlockState, null),
    };

    public sealed class Factory(IBaseAreaExpansionUnlockModel track, IExpansionAreaDataProvider data, IDisposer disposer)
        : IExpansionAreaModelFactory
    {
        public IBaseExpansionAreaModel Create(int id) => new BaseExpansionAreaModel(id, track, data, disposer);
    }
}
