/*
 * Guards the states of one attempt. Each method names its target and the states it may be reached
 * from, and TryToTransitionInto applies the change, which subscribers of State then see. Success,
 * Error and Cancel are final, as no method accepts them as a source.
 */
namespace Packages.ServerCalls;

public enum ServerCallState
{
    Pending = 0,
    Sent = 1,
    Success = 2,
    Timeout = 3,
    Error = 4,
    Cancel = 5,
}

public interface IServerCallStateMachine
{
    IReadOnlyReactiveProperty<ServerCallState> State { get; }

    void Send();

    void Succeed();

    void Timeout();

    void Fail();

    void Cancel();
}

public sealed class ServerCallStateMachine(IServerCallLogger logger) : IServerCallStateMachine
{
    private readonly ReactiveProperty<ServerCallState> _state = new(ServerCallState.Pending);

    public IReadOnlyReactiveProperty<ServerCallState> State => _state;

    public void Send() => TryToTransitionInto(ServerCallState.Sent, ServerCallState.Pending);

    /// <summary>
    /// Pending is accepted too, so a result may arrive without a reported start.
    /// </summary>
    public void Succeed() => TryToTransitionInto(ServerCallState.Success, ServerCallState.Pending, ServerCallState.Sent);

    public void Timeout() => TryToTransitionInto(ServerCallState.Timeout, ServerCallState.Sent);

    /// <summary>
    /// Timeout is a source because the queue turns a time-out it will not retry into an error.
    /// </summary>
    public void Fail() =>
        TryToTransitionInto(ServerCallState.Error, ServerCallState.Pending, ServerCallState.Sent, ServerCallState.Timeout);

    public void Cancel() => TryToTransitionInto(ServerCallState.Cancel, ServerCallState.Pending, ServerCallState.Sent);

    /// <summary>
    /// A refused transition does not throw: Succeed on a cancelled attempt leaves Cancel in place
    /// and logs a warning.
    /// </summary>
    private void TryToTransitionInto(ServerCallState target, params ServerCallState[] sources)
    {
        if (sources.Contains(_state.Value))
        {
            _state.Value = target;
        }
        else
        {
            logger.Warning(
                "Server Call tried to transition from state '{0}' to '{1}', but that transition is not defined.", _state.Value, target);
        }
    }
}
