/*
 * Collects the settings of a state machine through chained calls and creates it in Build. Without
 * any Allow call the list of transitions stays empty, which the machine takes as permission for
 * all of them.
 */
namespace Packages.Tutorials;

public sealed class StateMachineBuilder<TEnum>(ITutorialSystemLogger logger) where TEnum : struct, Enum
{
    private readonly List<StateTransition<TEnum>> _transitions = [];
    /// <summary>
    /// Where Default or Initial isn't called, the enum's zero value is used.
    /// </summary>
    private TEnum _defaultValue;
    private TEnum _initialValue;
    /// <summary>
    /// A forbidden transition throws unless the caller turns this off, in which case the machine
    /// logs a warning and keeps its state.
    /// </summary>
    private bool _shouldThrow = true;

    public StateMachineBuilder<TEnum> Default(TEnum defaultValue)
    {
        _defaultValue = defaultValue;
        return this;
    }

    public StateMachineBuilder<TEnum> Initial(TEnum initialValue)
    {
        _initialValue = initialValue;
        return this;
    }

    public StateMachineBuilder<TEnum> Allow(TEnum from, TEnum to)
    {
        _transitions.Add(new StateTransition<TEnum>(from, to));
        return this;
    }

    /// <summary>
    /// Stores the target alone, so this transition is allowed from whatever state the machine is
    /// in.
    /// </summary>
    public StateMachineBuilder<TEnum> AllowFromAny(TEnum to)
    {
        _transitions.Add(new StateTransition<TEnum>(to));
        return this;
    }

    public StateMachineBuilder<TEnum> ThrowOnBadTransitionAttempt(bool shouldThrow)
    {
        _shouldThrow = shouldThrow;
        return this;
    }

    /// <summary>The machine shares the builder's list, so transitions allowed later apply to it too.</summary>
    public ReactiveStateMachine<TEnum> Build() => new(_defaultValue, _initialValue, _transitions, _shouldThrow, logger);
}
