/*
 * Collects transitions and settings through chained calls, then passes them to a machine in Build.
 */
namespace Utility.StateMachines;

/// <summary>Its machines share its list, so a transition allowed later applies to them too.</summary>
public sealed class StateMachineBuilder<T> where T : struct
{
    private readonly List<StateTransition<T>> _transitions = [];
    /// <summary>
    /// Without a call to Default, the machine starts at the enum's zero value.
    /// </summary>
    private T _defaultState;
    private bool _shouldThrow = true;

    public StateMachineBuilder<T> Default(T value)
    {
        _defaultState = value;
        return this;
    }

    public StateMachineBuilder<T> Allow(T from, T to)
    {
        _transitions.Add(new(from, to));
        return this;
    }

    public StateMachineBuilder<T> AllowFromAny(T to)
    {
        // The default is only a filler, as the machine skips From for this kind.
        _transitions.Add(new(default, to, IsFromAny: true));
        return this;
    }

    public StateMachineBuilder<T> ThrowOnBadTransitionAttempt(bool shouldThrow)
    {
        _shouldThrow = shouldThrow;
        return this;
    }

    /// <summary>
    /// The start state and the throw setting are copied, so later changes to them affect only
    /// machines built afterwards.
    /// </summary>
    public ReactiveStateMachine<T> Build() => new(_defaultState, _transitions, _shouldThrow);
}
