using Packages.Promises;
using Packages.ServerCalls;

namespace Packages.Vessik;

/// <summary>What the account and cloud-save services share: they answer with promises and log what fails.</summary>
public abstract class AbstractRemoteService(IRemoteServiceLogger logger) : AbstractDisposable
{
    protected IRemoteServiceLogger Logger { get; } = logger;

    /// <summary>A promise of the call's end. What is thrown while the call is being made rejects it too.</summary>
    protected static IPromise<T> Call<T>(Func<IServerCall<T>> call) =>
        Promise.Create<T>(resolver => call().OnSuccess(resolver.Resolve).OnError(resolver.Reject));

    protected void OnError(Exception? error) => Logger.Error(error?.Message ?? "No Message", error);
}
