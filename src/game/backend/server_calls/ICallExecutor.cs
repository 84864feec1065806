using Packages.Progress;

namespace Packages.ServerCalls;

/// <summary>Performs the attempts of a call. One starts only while <see cref="CanBeExecuted"/> is true.</summary>
public interface ICallExecutor<in TRequestData, TResult>
{
    IReadOnlyReactiveProperty<bool> CanBeExecuted { get; }

    void ExecuteServerCall(TRequestData request, IProcess<TResult> process);
}

/// <summary>Runs another executor whether or not that one is ready.</summary>
public sealed class UnsafeCallExecutor<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> executor)
    : ICallExecutor<TRequestData, TResult>
{
    public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(TRequestData request, IProcess<TResult> process) => executor.ExecuteServerCall(request, process);
}
