/*
 * Tests the queue that sends server calls, with its retries, timeouts and waiting while offline,
 * and the progress and timing helpers around it. The class is itself the connection provider and
 * the executor: the queue hands each attempt to ExecuteServerCall, which only records it, and the
 * test then answers it by hand. What the caller is told gathers in _heard, in order. Time passes
 * only through _host, so the seconds below are virtual.
 */
using Duskwall.LocalServices.Web;
using Packages.Progress;
using Packages.ServerCalls;
using Packages.Vessik;
using Services.Network;

namespace Duskwall.Tests.Backend;

public sealed class ServerCallQueueTests : IDisposable, INetworkConnectionProvider, ICallExecutor<IServerCallRequest, string?>
{
    private readonly HeadlessHost _host = new();
    private readonly ReactiveProperty<bool> _isConnected = new(true);
    /// <summary>
    /// One entry for each attempt, retries included, in the order in which the queue started them.
    /// </summary>
    private readonly List<IProcess<string?>> _attempts = [];
    private readonly List<string> _heard = [];
    private readonly ServerCallQueue _queue;

    public ServerCallQueueTests() => _queue = new ServerCallQueue(MainThread.Scheduler, new ServerCallLogger(new DefaultLogger([])), this);

    public IReadOnlyReactiveProperty<bool> IsConnected => _isConnected;
    public IReadOnlyReactiveProperty<NetworkReachability> NetworkState => throw new NotSupportedException();
    /// <summary>
    /// Stays true, so that in these tests only IsConnected can hold a call back.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    void ICallExecutor<IServerCallRequest, string?>.ExecuteServerCall(IServerCallRequest request, IProcess<string?> process)
    {
        _attempts.Add(process);
        process.OnStart();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_call_waits_offline_without_timing_out()
    {
        _isConnected.Value = false;
        Request(maxRetries: 0);
        // Six times the timeout of ten seconds, yet not even "sent" may be heard while offline.
        _host.Run(60);
        Assert.Empty(_heard);

        _isConnected.Value = true;
        // Single also checks that coming online started the call exactly once.
        _attempts.Single().OnSuccess("answer");
        _host.Run(60);
        Assert.Equal(["sent", "answer"], _heard);
    }

    [Fact]
    public void Only_the_last_error_reaches_the_caller_and_a_late_answer_is_dropped()
    {
        Request(maxRetries: 2);
        // The first attempt times out at 10 s and the second starts after the retry delay of 1 s,
        // so at 11.1 s both are in the list.
        _host.Run(11.1);
        _attempts[0].OnSuccess("late");
        _attempts[1].OnError(new IOException());
        _host.Run(1.1);
        // A null answer counts as an error. No retry is left, so this error reaches the caller,
        // while the IOException before it was followed by a retry and is never heard.
        _attempts[2].OnSuccess(null);
        _host.Run(60);

        Assert.Equal(
            ["sent", "timeout", "sent", "sent", "Received null result, although Server Call result of type String expected."], _heard);
    }

    [Fact]
    public void The_time_out_counts_from_the_last_change_of_progress()
    {
        Request(maxRetries: 0);
        _host.Run(9);
        _attempts[0].OnProgress(0.5f);
        _host.Run(9);
        // Progress at 9 s moved the timeout to 19 s. The same value at 18 s is no change and must
        // not move it again, so the call ends within the next 1.1 s.
        _attempts[0].OnProgress(0.5f);
        Assert.Equal(["sent"], _heard);

        _host.Run(1.1);
        Assert.StartsWith("sent|timeout|Server Call timed out 1 times, but will not be retried anymore.", string.Join('|', _heard));
    }

    [Fact]
    public void Nothing_is_heard_or_retried_after_the_queue_is_disposed()
    {
        Request(maxRetries: -1);
        Request(maxRetries: -1);
        _attempts[0].OnError(new IOException());

        // At this point the first call waits for its retry and the second for its answer.
        // Disposing must silence both.
        _queue.Dispose();
        _attempts[1].OnSuccess("answer");
        _host.Run(60);

        Assert.Equal(["sent", "sent"], _heard);
        Assert.Equal(2, _attempts.Count);
    }

    [Fact]
    public void The_plain_executor_retries_an_error_status_and_hands_over_the_answer()
    {
        var web = new LocalWeb();
        var calls = 0;
        // The first call gets 503 and later ones 200. The body is sent back as it came, so the
        // umlauts show that the text survives both ways.
        web.Map(HttpMethod.Put, "/echo", call => new HttpAnswer(++calls == 1 ? 503 : 200, call.Text));
        Application.Services.Add<HttpMessageHandler>(() => web);

        _queue.Request(new WebRequestCallExecutor(), (IWebRequestData)WebRequestData.Put(LocalWeb.BaseUrl + "/echo", "grüß"))
            .Select(execution => $"{execution.ResponseCode} {execution.Response}")
            .OnSuccess(_heard.Add);
        _host.Run(31);

        Assert.Equal(["200 grüß"], _heard);
    }

    [Fact]
    public void Chained_operations_share_the_progress_and_a_fallback_takes_over_after_an_error()
    {
        var (first, second, fallback) = (new Progression<int>(), new Progression<string>(), new Progression<string>());
        // Each half of the chain counts for half of the progress: 0.4 of the first gives 0.2, and
        // 0.4 of the second gives 0.5 + 0.2 = 0.7.
        var chain = first.ContinueWith(_ => second, new CompositeDisposer());
        var guarded = chain.ToFallback(() => fallback, []);
        guarded.Error.Select(error => error.Message).Merge(guarded.Success).Subscribe(_heard.Add);

        first.OnProgress(0.4f);
        Assert.Equal(0.2f, chain.Progress.Value, 3);
        first.OnSuccess(1);
        second.OnProgress(0.4f);
        Assert.Equal(0.7f, chain.Progress.Value, 3);
        // The fallback takes over here, so the error must not show in guarded.Error, which is
        // merged into _heard.
        second.OnError(new IOException());
        fallback.OnSuccess("fallback");
        Assert.Equal(["fallback"], _heard);
    }

    [Fact]
    public void Each_attempt_is_timed_on_its_own_and_a_second_answer_repeats_its_time()
    {
        using var tracker = new RequestHealthTracker();
        var times = new List<double>();
        tracker.OnRequestTracked.Subscribe(stats => times.Add(stats.DurationMs));
        var request = new Trackable("/players", 0);

        // Stopping a request that was never started reports nothing: four stops give three times.
        tracker.StopRemoteCall(request);
        tracker.StartRemoteCall(request);
        _host.Clock.Advance(TimeSpan.FromMilliseconds(60));
        tracker.StopRemoteCall(request);
        _host.Clock.Advance(TimeSpan.FromMilliseconds(200));
        // The 200 ms since the first stop must not count, so 60 is reported again.
        tracker.StopRemoteCall(request);
        tracker.StartRemoteCall(request);
        // 30.7 ms is reported as 30: parts of a millisecond are cut off, not rounded.
        _host.Clock.Advance(TimeSpan.FromMilliseconds(30.7));
        tracker.StopRemoteCall(request);

        Assert.Equal([60, 60, 30], times);
    }

    /// <summary>
    /// Queues a call whose URL is empty, as this class executes it without any network. An attempt
    /// times out after 10 s and a retry follows 1 s later, which the times in the tests build on.
    /// </summary>
    private void Request(int maxRetries) => _queue
        .Request<IServerCallRequest, string?>(this, WebRequestData.Get("", maxRetries, timeOutInSeconds: 10, timeUntilRetryInSeconds: 1))
        .OnSent(() => _heard.Add("sent"))
        .OnTimeout(() => _heard.Add("timeout"))
        .OnCancel(() => _heard.Add("cancel"))
        .OnSuccess(result => _heard.Add(result!))
        .OnError(error => _heard.Add(error.Message));

    private sealed record Trackable(string Identifier, int Retries) : ITrackableRequest;
}
