/*
 * Runs an IWebRequestData as a WebRequestExecution and passes its reports to an IProcess. The
 * process gets the start, then the progress, and at the end the finished execution or a
 * WebRequestException that wraps it.
 */
using Packages.Progress;

namespace Packages.ServerCalls;

public interface IWebRequestCallExecutor : ICallExecutor<IWebRequestData, WebRequestExecution>;

/// <summary>Runs plain HTTP requests through the queue. The game's own services use the account service's request stack instead.</summary>
public sealed class WebRequestCallExecutor : IWebRequestCallExecutor
{
    public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(IWebRequestData request, IProcess<WebRequestExecution> process)
    {
        process.OnStart();
        var execution = new WebRequestExecution(request);
        // Registered before the completion handler because waiting handlers run in this order: the
        // process gets progress 1 before its result or error.
        execution.OnProgress(process.OnProgress);
        execution.OnComplete(() => OnRequestCompleted(execution, process));
    }

    private static void OnRequestCompleted(WebRequestExecution execution, IProcess<WebRequestExecution> process)
    {
        if (execution.Error)
        {
            process.OnError(new WebRequestException(execution));
        }
        else
        {
            process.OnSuccess(execution);
        }
    }
}

/// <summary>
/// Reads from the failed execution, so status, headers and body remain available to whoever handles
/// the error. Its Exception is the error text, not a nested exception.
/// </summary>
public sealed class WebRequestException(IWebRequestExecution<string> execution) : Exception
{
    public bool Error => execution.Error;
    public string Exception => execution.Exception;
    public string Response => execution.Response;
    public long ResponseCode => execution.ResponseCode;
    public IReadOnlyDictionary<string, string> ResponseHeaders => execution.ResponseHeaders;
}
