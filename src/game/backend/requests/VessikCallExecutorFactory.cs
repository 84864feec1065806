/*
 * Creates the call executor for each HTTP method. The result type is chosen per call, so one
 * factory serves requests with different answers, and its executors share one logger, one
 * execution factory and one health tracker.
 */
namespace Packages.Vessik;

public interface IVessikCallExecutorFactory
{
    AbstractCallExecutor<TResult> CreateHEAD<TResult>();

    AbstractCallExecutor<TResult> CreateGET<TResult>();

    AbstractCallExecutor<TResult> CreatePOST<TResult>();

    AbstractCallExecutor<TResult> CreatePUT<TResult>();
}

/// <summary>
/// Keeps no reference to the executors: each call returns a new one around the same three
/// collaborators.
/// </summary>
public sealed class VessikCallExecutorFactory(
    IVessikLogger logger, IVessikWebRequestExecutionFactory executions, IRequestHealthTracker health) : IVessikCallExecutorFactory
{
    public AbstractCallExecutor<TResult> CreateHEAD<TResult>() => new HEADCallExecutor<TResult>(logger, executions, health);

    public AbstractCallExecutor<TResult> CreateGET<TResult>() => new GETCallExecutor<TResult>(logger, executions, health);

    public AbstractCallExecutor<TResult> CreatePOST<TResult>() => new POSTCallExecutor<TResult>(logger, executions, health);

    public AbstractCallExecutor<TResult> CreatePUT<TResult>() => new PUTCallExecutor<TResult>(logger, executions, health);
}
