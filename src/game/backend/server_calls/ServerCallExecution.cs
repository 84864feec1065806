/*
 * Runs one attempt, starting in the constructor: ExecuteCall starts the executor and connects its
 * reports to the attempt, then SetupTimeout begins the watch. Results and errors go through
 * HandleServerResult and HandleError, which check the attempt's state because an answer can arrive
 * after the time-out. Retrying is not decided here: the queue listens to the attempt and creates a
 * new execution for the next one.
 */
using System.Reactive.Concurrency;
using Newtonsoft.Json;
using Packages.Progress;

namespace Packages.ServerCalls;

/// <summary>A running attempt: passes the executor's reports on to the attempt and watches it for a time-out.</summary>
public sealed class ServerCallExecution<TRequestData, TResult> : IDisposable where TRequestData : IServerCallRequest
{
    private readonly CompositeDisposer _subscriptions = new();
    private readonly TRequestData _request;
    private readonly IMutableServerCall<TResult> _attempt;
    private readonly IServerCallLogger _logger;

    public ServerCallExecution(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        IMutableServerCall<TResult> attempt,
        IScheduler scheduler,
        IServerCallLogger logger)
    {
        _request = request;
        _attempt = attempt;
        _logger = logger;
        ExecuteCall(executor);
        SetupTimeout(scheduler);
    }

    public void Dispose()
    {
        // The subscriptions end first, so neither the executor nor the time-out can report while
        // the attempt is being cancelled. A finished attempt is left alone, as the state machine
        // has no transition from there to Cancel.
        _subscriptions.Dispose();
        if (_attempt.State is ServerCallState.Pending or ServerCallState.Sent)
        {
            _attempt.ToCancel();
        }
    }

    private void ExecuteCall(ICallExecutor<TRequestData, TResult> executor)
    {
        // An exception thrown while the call is being started becomes the attempt's error, and so
        // meets the same retry decision as an error from the server.
        try
        {
            _logger.Trace(_request, "Trying to execute server call");
            var operation = OperationProgress.Create<TResult>(process => executor.ExecuteServerCall(_request, process));
            operation.Start.Subscribe(_ => _attempt.ToSent()).AddTo(_subscriptions);
            operation.Progress.Subscribe(_attempt.Progress).AddTo(_subscriptions);
            operation.Success.Subscribe(HandleServerResult).AddTo(_subscriptions);
            operation.Error.Subscribe(error => HandleError("Server Execution", error)).AddTo(_subscriptions);
            _logger.Trace(_request, "Server Call successfully executed. Waiting for a server response...");
        }
        catch (Exception error)
        {
            HandleError("Local Execution", error);
        }
    }

    private void SetupTimeout(IScheduler scheduler)
    {
        // Its initial 0 starts the first period, and only a changed value starts a new one. With a
        // Timeout of 10 seconds, a change at second 8 moves the deadline to second 18, while the
        // same value again at second 9 does not.
        var progress = new ReactiveProperty<float>(0);
        _attempt.OnProgress(value => progress.Value = value);
        progress.Throttle(_request.Timeout, scheduler)
            .Take(1)
            .Where(_ => _attempt.State == ServerCallState.Sent)
            .Subscribe(_ => _attempt.ToTimeout())
            .AddTo(_subscriptions);
    }

    private void HandleServerResult(TResult result)
    {
        // The queue has already reacted to the time-out with a retry or a final error, so a late
        // result is dropped.
        if (_attempt.State == ServerCallState.Timeout)
        {
            return;
        }

        _logger.Trace(_request, "Successfully extracted result: {0}", new ResultText(result));
        if (result is not null)
        {
            _attempt.ToSuccess(result);
        }
        else if (_request.NullIsValidResult)
        {
            _attempt.ToSuccess(result);
            _logger.Trace(_request, "Server call returned without result, but that's a valid result");
        }
        else
        {
            // A null that the request does not allow is treated as an error and can therefore be
            // retried.
            HandleError("Result Extraction", new ServerCallWithoutResultException<TResult>());
        }
    }

    private void HandleError(string step, Exception error)
    {
        // The state machine permits Timeout to Error for the queue's own final error, so a late
        // error has to be held back here. It is still logged below.
        if (_attempt.State != ServerCallState.Timeout)
        {
            _attempt.ToError(error);
        }

        _logger.Failure(_request, error, "{0} occured during {1}", error, step);
    }

    /// <summary>Writes the result, which may be a whole savegame, only for a logger that keeps traces.</summary>
    private sealed class ResultText(TResult result)
    {
        public override string ToString()
        {
            try
            {
                return JsonConvert.SerializeObject(result, Formatting.Indented);
            }
            catch (JsonException error)
            {
                return $"Could not deserialize Json {result}:{Environment.NewLine}{error.Message}";
            }
        }
    }
}
