/*
 * Runs a web request and reports its course to a process: the start, the progress, then either a
 * result or an error. The base class holds that whole path, and the sealed classes merely choose
 * the factory method that makes the execution. The health tracker hears of the start before the
 * execution is made, and of the end before the process gets its outcome.
 */
using Newtonsoft.Json;
using Packages.Progress;
using Packages.ServerCalls;

namespace Packages.Vessik;

public abstract class AbstractCallExecutor<TResult>(
    IVessikLogger logger, Func<VessikServerCallRequest, IVessikWebRequestExecution> execute, IRequestHealthTracker health)
    : ICallExecutor<VessikServerCallRequest, RequestResult<TResult>>
{
    /// <summary>
    /// Starts as true and is not changed here, so calls are not held back while another one runs.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(VessikServerCallRequest request, IProcess<RequestResult<TResult>> process)
    {
        health.StartRemoteCall(request);
        process.OnStart();
        logger.Info(
            "Sending Request: {0}\nHeaders: {1}\nPayload: {2}", request.Url, JsonConvert.SerializeObject(request.Headers), request.Json);

        var execution = execute(request);
        execution.OnProgress(process.OnProgress);
        execution.OnComplete(() =>
        {
            // Completion covers failed requests as well, so the tracker's call is closed in both
            // cases.
            health.StopRemoteCall(request);
            OnRequestCompleted(execution, process);
        });
    }

    /// <summary>
    /// An error flagged by the execution and an exception from building the result take the same
    /// way to OnError. OnSuccess stays outside the try: if the process throws while handling the
    /// result, that is not reported as a failed request, and the process does not get an error
    /// after a success.
    /// </summary>
    private static void OnRequestCompleted(IVessikWebRequestExecution execution, IProcess<RequestResult<TResult>> process)
    {
        RequestResult<TResult> result;
        try
        {
            result = execution.Error ? throw new VessikRequestException(execution) : new RequestResult<TResult>(execution);
        }
        catch (Exception error)
        {
            process.OnError(error);
            return;
        }

        process.OnSuccess(result);
    }
}

/// <summary>
/// The factory's method is handed over as a delegate, which the base class calls anew for each
/// request.
/// </summary>
public sealed class HEADCallExecutor<TResult>(IVessikLogger logger, IVessikWebRequestExecutionFactory factory, IRequestHealthTracker health)
    : AbstractCallExecutor<TResult>(logger, factory.HEAD, health);

public sealed class GETCallExecutor<TResult>(IVessikLogger logger, IVessikWebRequestExecutionFactory factory, IRequestHealthTracker health)
    : AbstractCallExecutor<TResult>(logger, factory.GET, health);

public sealed class POSTCallExecutor<TResult>(IVessikLogger logger, IVessikWebRequestExecutionFactory factory, IRequestHealthTracker health)
    : AbstractCallExecutor<TResult>(logger, factory.POST, health);

public sealed class PUTCallExecutor<TResult>(IVessikLogger logger, IVessikWebRequestExecutionFactory factory, IRequestHealthTracker health)
    : AbstractCallExecutor<TResult>(logger, factory.PUT, health);
