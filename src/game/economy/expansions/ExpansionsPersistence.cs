/*
 * Turns a BaseExpansionsSavegame into the reactive level, state and timer instants that a track
 * model reads and writes. The abstract class does the mapping, and the two sealed classes only add
 * the interface that names their track.
 */
using Game.Features.Durations;
using SavegameFramework;

namespace Game.Features.Expansions;

public interface IExpansionsPersistence
{
    IReactiveProperty<int> CurrentExpansion { get; }
    IReactiveProperty<BaseExpansionUnlockState> NextExpansionAreaState { get; }
    IDurationPersistence DurationPersistence { get; }
}

/// <summary>
/// Adds no members. Both tracks store the same kind of data, and the separate type keeps one
/// track's persistence from being passed to the other.
/// </summary>
public interface IBaseExpansionsPersistence : IExpansionsPersistence;

public interface ITurretsExpansionsPersistence : IExpansionsPersistence;

public abstract class ExpansionsPersistence : AbstractPersistence, IExpansionsPersistence
{
    protected ExpansionsPersistence(BaseExpansionsSavegame savegame, DurationPersistence.Factory durationFactory)
    {
        CurrentExpansion = CreateSyncedProperty(savegame.CurrentExpansion, value => savegame.CurrentExpansion = value);
        NextExpansionAreaState = CreateSyncedProperty(savegame.NextExpansionState, value => savegame.NextExpansionState = value);
        // Shares the nested savegame object, so the timer's changes land in this track's savegame.
        // Putting another object in its place later would cut that link.
        DurationPersistence = durationFactory.Create(savegame.DurationSavegame);
    }

    public IReactiveProperty<int> CurrentExpansion { get; }
    public IReactiveProperty<BaseExpansionUnlockState> NextExpansionAreaState { get; }
    public IDurationPersistence DurationPersistence { get; }
}

public sealed class BaseExpansionsPersistence(BaseExpansionsSavegame savegame, DurationPersistence.Factory durationFactory)
    : ExpansionsPersistence(savegame, durationFactory), IBaseExpansionsPersistence;

public sealed class TurretsExpansionsPersistence(BaseExpansionsSavegame savegame, DurationPersistence.Factory durationFactory)
    : ExpansionsPersistence(savegame, durationFactory), ITurretsExpansionsPersistence;
