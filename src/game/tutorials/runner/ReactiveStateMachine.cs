namespace Packages.Tutorials;

/// <summary>A state that only moves along the listed transitions; an empty list allows all of them.</summary>
public sealed class ReactiveStateMachine<TEnum>(
    TEnum defaultState,
    TEnum initialState,
    IReadOnlyList<StateTransition<TEnum>> transitions,
    bool throwOnBadTransitionAttempt,
    ITutorialSystemLogger logger) : IDisposable where TEnum : struct, Enum
{
    private readonly ReactiveProperty<TEnum> _state = new(initialState);

    public IReadOnlyReactiveProperty<TEnum> State => _state;

    public void To(TEnum to)
    {
        if (transitions.Count == 0 || transitions.Any(transition => transition.Allows(_state.Value, to)))
        {
            _state.Value = to;
            return;
        }

        var message = $"StateMachine<{typeof(TEnum).Name}>: Transition {_state.Value} ---> {to} is not allowed";
        if (throwOnBadTransitionAttempt)
        {
            throw new InvalidOperationException(message);
        }

        logger.Warning(message);
    }

    /// <summary>Returns to the default state, whether or not a transition leads there.</summary>
    public void Reset() => _state.Value = defaultState;

    public void Dispose() => _state.Dispose();
}

public sealed record StateTransition<TEnum>(TEnum From, TEnum To) where TEnum : struct, Enum
{
    public StateTransition(TEnum to) : this(default, to) => IsFromAny = true;

    public bool IsFromAny { get; }

    public bool Allows(TEnum from, TEnum to) => To.Equals(to) && (IsFromAny || From.Equals(from));
}
