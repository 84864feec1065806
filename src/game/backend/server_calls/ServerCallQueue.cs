/*
 * Runs calls and repeats failed attempts. Request wraps executor and request in a Call and returns
 * its handle; DoServerCall makes a new attempt and starts a ServerCallExecution once the device is
 * online and the executor is ready. A time-out or error comes back to the Call, which asks the
 * request whether to retry: Retry waits and calls DoServerCall again, otherwise the handle gets
 * the error. Calls wait independently of each other, not in line.
 */
using System.Reactive.Concurrency;
using Services.Network;

namespace Packages.ServerCalls;

public interface IServerCallQueue : IDisposable
{
    IServerCall<TResult> Request<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> executor, TRequestData request)
        where TRequestData : IServerCallRequest;
}

/// <summary>Starts each call once the device is online, without a time limit on that wait, and retries it as its request says.</summary>
public sealed class ServerCallQueue(IScheduler scheduler, IServerCallLogger logger, INetworkConnectionProvider network) : IServerCallQueue
{
    /// <summary>
    /// ServerCallLoggerExtensions.Failure looks for this text to tell an unavailable service from
    /// other errors.
    /// </summary>
    public const string KNoInternetErrorText = "ServiceUnavailable";

    private readonly List<IDisposable> _unfinished = [];
    private bool _isDisposed;

    public IServerCall<TResult> Request<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> executor, TRequestData request)
        where TRequestData : IServerCallRequest
    {
        var call = new Call<TRequestData, TResult>(executor, request, network, scheduler, logger);
        // After disposal the call is not started, so the returned handle stays silent.
        if (!_isDisposed)
        {
            _unfinished.Add(call);
            // Registered after the Add and before the start, because an executor may answer at
            // once and the removal must then find the call. Null results count too, or such a call
            // would stay in the list.
            call.Handle.OnSuccess(_ => _unfinished.Remove(call), triggerOnNullResult: true).OnError(_ => _unfinished.Remove(call));
            call.DoServerCall(retries: 0);
        }

        return call.Handle;
    }

    public void Dispose()
    {
        // Set first, so that a request made while calls are being disposed cannot change the list
        // during the walk.
        _isDisposed = true;
        _unfinished.ForEach(call => call.Dispose());
        _unfinished.Clear();
    }

    private sealed class Call<TRequestData, TResult>(
        ICallExecutor<TRequestData, TResult> executor,
        TRequestData request,
        INetworkConnectionProvider network,
        IScheduler scheduler,
        IServerCallLogger logger) : IDisposable
        where TRequestData : IServerCallRequest
    {
        private readonly SubscriptionSlot _wait = new();

        // An earlier execution is let go, not disposed: its late error is still logged.
        private IDisposable? _execution;

        public ServerCallCallbacks<TResult> Handle { get; } = new();

        /// <summary>
        /// The count is 0 for the first attempt. With a VessikServerCallRequest whose MaxRetryCount
        /// is 2, errors at 0 and 1 are retried and an error at 2 is final, which makes three
        /// attempts.
        /// </summary>
        public void DoServerCall(int retries)
        {
            // Each attempt needs its own state machine, since no transition leads back to Pending.
            var attempt = new SingleServerCall<TResult>(new ServerCallStateMachine(logger));
            Handle.AddServerCall(attempt, request.NullIsValidResult);
            // Take(1) starts the attempt once: a connection lost and regained later does not start
            // it again.
            _wait.Replace(() => network.IsConnected
                .CombineLatest(executor.CanBeExecuted, (isConnected, isReady) => isConnected && isReady)
                .IfTrue()
                .Take(1)
                .Subscribe(_ => _execution =
                    new ServerCallExecution<TRequestData, TResult>(executor, request, attempt, scheduler, logger)));
            // Attached after the start, yet an attempt that failed at once is still noticed,
            // because the state is replayed to new subscribers. Retry thus replaces the wait only
            // after the Replace above has returned.
            attempt.OnTimeout(() => OnTimeout(attempt, retries)).OnError(error => OnError(attempt, retries, error));
        }

        public void Dispose()
        {
            Handle.Dispose();
            _wait.Dispose();
            _execution?.Dispose();
        }

        private void OnTimeout(IMutableServerCall<TResult> attempt, int retries)
        {
            if (request.ShouldRetryOnTimeout(retries))
            {
                logger.Debug(
                    "Server Call timed out {0} times. Will retry in {1}.{2}{3}",
                    retries + 1, request.TimeUntilRetry, Environment.NewLine, request);
                Retry(attempt, retries);
                return;
            }

            var text = $"Server Call timed out {retries + 1} times, but will not be retried anymore.{Environment.NewLine}{request}";
            logger.Debug(text);
            // Moves the attempt from Timeout to Error, which runs OnError below.
            // ShouldRetryOnError therefore has the last word on a time-out as well.
            attempt.ToError(new TimeoutException(text));
        }

        private void OnError(IDisposable attempt, int retries, Exception error)
        {
            logger.Failure(request, error, "Server Call failed with exception {0}", error.Message);
            if (request.ShouldRetryOnError(error, retries))
            {
                logger.Debug("Server Call failed. Will retry in {0}.{1}{2}", request.TimeUntilRetry, Environment.NewLine, request);
                Retry(attempt, retries);
                return;
            }

            logger.Debug("Server Call failed {0} times, but will not be retried anymore.{1}{2}", retries + 1, Environment.NewLine, request);
            // Set on the handle directly, as it does not follow the errors of attempts.
            Handle.ToError(error);
        }

        private void Retry(IDisposable attempt, int retries)
        {
            // Removes the handlers from the old attempt, so a late report cannot cause a second
            // retry.
            attempt.Dispose();
            _wait.Replace(() => Observable.Timer(request.TimeUntilRetry, scheduler).Subscribe(_ => DoServerCall(retries + 1)));
        }
    }
}
