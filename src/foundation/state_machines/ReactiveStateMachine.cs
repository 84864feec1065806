/*
 * Guards an enum state with a list of permitted moves. To compares the current state with that
 * list and either publishes the new state, throws or leaves the state alone.
 */
namespace Utility.StateMachines;

/// <summary>
/// From is ignored when IsFromAny is true.
/// </summary>
public sealed record StateTransition<T>(T From, T To, bool IsFromAny = false);

/// <summary>A state that moves only along the declared transitions, or freely when none is declared.</summary>
public sealed class ReactiveStateMachine<T>(T defaultState, IReadOnlyList<StateTransition<T>> transitions, bool throwOnBadTransitionAttempt)
    : IDisposable
    where T : struct
{
    /// <summary>
    /// The struct constraint also admits types such as int, so enums are enforced here, at
    /// construction.
    /// </summary>
    private readonly ReactiveProperty<T> _state =
        typeof(T).IsEnum ? new(defaultState) : throw new ArgumentException("ReactiveStateMachine only accepts Enums");

    public IReadOnlyReactiveProperty<T> State => _state;

    public void To(T to)
    {
        var from = _state.Value;
        // Once transitions exist, moving to the current state needs a declared one too.
        if (transitions.Count == 0 || transitions.Any(move => move.To.Equals(to) && (move.IsFromAny || move.From.Equals(from))))
        {
            _state.Value = to;
        }
        else if (throwOnBadTransitionAttempt)
        {
            throw new InvalidOperationException($"StateMachine<{typeof(T).Name}>: Transition {from} ---> {to} is not allowed");
        }
    }

    public void Dispose() => _state.Dispose();
}
