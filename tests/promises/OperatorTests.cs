/*
 * Checks the operators that derive one promise from another: mapping, recovery, conditions,
 * waiting, threads, timeouts and the bridge to observables. Most cases start from settled
 * promises, so State can read the result at once. Those about threads and time need the Host of
 * PromiseTest, whose frames and clock move when the test says so. Reports shows which exceptions
 * found no promise to carry them.
 */
using Packages.Promises;

namespace Duskwall.Tests.Promises;

public sealed class OperatorTests : PromiseTest
{
    [Fact]
    public void Continuations_map_follow_and_pass_rejections_on()
    {
        Assert.Equal("text", State(Promise.Resolve().ThenSelect("text")));
        Assert.Equal("!a", State(TypedError("a").ThenSelect("text")));
        // Had the callback run, its own exception would have replaced the reason, and the state
        // would be "!never run".
        Assert.Equal("!a", State(Error("a").ThenSelect(_ => Throw<int>("never run"))));
        Assert.Equal("!b", State(Value(1).ThenSelect(_ => Throw<int>("b"))));
        // The second function turns the reason into a value, so the rejection "abc" becomes its
        // length, 3.
        Assert.Equal("3", State(TypedError("abc").ThenSelect(value => value, (string reason) => reason.Length)));
        Assert.Equal("!b", State(TypedValue(1).ThenContinueWith(_ => TypedError("b"))));
        // The result has no typed reason, so the string is wrapped in an exception whose message
        // carries this prefix.
        Assert.Equal("!Promise was rejected. reason:\na", State(TypedError("a").ThenContinueWith(_ => Promise.Resolve())));
        Assert.Equal("pending", State(Value(1).ThenContinueWith(_ => Promise.Never<int>())));
        // Nothing is reported, because the derived promise took the thrown exception as its
        // reason.
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_continuation_that_returns_null_is_an_error_naming_its_form()
    {
        Assert.Equal("!A Continuation of IPromise returned null", State(Promise.Resolve().ThenContinueWith(() => (IPromise)null!)));
        Assert.Equal("!A Continuation of IPromise<Int32> returned null", State(Value(1).ThenContinueWith(_ => (IPromise<int>)null!)));
        // A string reason can't hold the library's exception, so the promise stays pending and the
        // error goes to the reports. The two above have exceptions as reasons and simply reject.
        Assert.Equal("pending", State(TypedValue(1).ThenContinueWith(_ => (IPromise<int, string>)null!)));
        Assert.Equal(["A Continuation of IPromise<Int32, String> returned null"], Reported);
    }

    [Fact]
    public void Recovery_stops_at_the_first_fallback_that_resolves()
    {
        // The reason "a" becomes "ab" in the first fallback, the second resolves with its length,
        // 2, and the third is skipped.
        var recovered = TypedError("a")
            .TryToCatch(reason => TypedError(reason + "b"))
            .TryToCatch(reason => TypedValue(reason.Length))
            .TryToCatch((string _) => Throw<IPromise<int, string>>("never run"));

        Assert.Equal("2", State(recovered));
        Assert.Equal("resolved", State(((IPromise)Error("a")).Catch()));
        Assert.Equal("{status: \"rejected\", reason: a}", State(TypedError("a").Catch()));
        // The function's value takes the place of the rejection, so the result resolves.
        Assert.Equal("7", State(Error("a").FinallySelect(() => 7)));
        Assert.Equal("!1", State(TypedError("a").ThenSelectError(reason => reason.Length)));
        Assert.Empty(Reports);
    }

    [Fact]
    public void Conditions_choose_filter_and_wait()
    {
        var calls = new List<string>();
        // The link for true passes the value on even though it doesn't run, so the one for false
        // still sees it.
        Promise.Resolve(false).ThenIfTrue(() => calls.Add("true")).ThenIfFalse(() => calls.Add("false"));
        TypedError("a").Handle(calls.Add).Finally(() => calls.Add("finally"));

        Assert.Equal(["false", "a", "finally"], calls);
        Assert.Equal("1", State(Promise.Resolve(true).ThenConditionally(() => Value(1), () => Value(2))));
        Assert.Equal("!no", State(Promise.Resolve<bool, string>(false).ThenRejectIfFalse("no")));
        Assert.Equal("!Value '5' did not meet criteria", State(Value(5).Where(value => value > 5)));
        // WaitFor keeps the first value and drops the 2 of the promise it waited for; a rejection
        // there, as below, replaces the value.
        Assert.Equal("1", State(TypedValue(1).WaitFor(_ => TypedValue(2))));
        Assert.Equal("!side", State(Value(1).WaitFor(_ => Error("side"))));
    }

    [Fact]
    public void OnMainThread_settles_in_the_next_frame_on_the_main_thread()
    {
        var (source, resolver) = Pending<int, string>();
        var thread = 0;
        var moved = source.OnMainThread().Finally(() => thread = Environment.CurrentManagedThreadId);
        var worker = new Thread(() => resolver.Reject("a"));
        worker.Start();
        // The rejection has surely happened once the worker is joined, so "pending" below means
        // that it waits for a frame.
        worker.Join();
        Assert.Equal("pending", State(moved));

        Host.Frames();

        Assert.Equal(("!a", Environment.CurrentManagedThreadId), (State(moved), thread));
    }

    [Fact]
    public void A_timeout_rejects_only_what_is_still_pending_when_the_time_is_up()
    {
        var (source, resolver) = Pending<int, string>();
        var slow = source.Timeout(TimeSpan.FromSeconds(1), "late");
        var inTime = source.Timeout(TimeSpan.FromSeconds(3), "late");
        Exception? error = null;
        Promise.Never().Timeout(TimeSpan.FromSeconds(1)).Handle(reason => error = reason);

        // At 0.9 s both are pending; at 1.1 s the first has timed out, and the source resolves in
        // time for the second. The last 3 s pass the second limit, to show that a settled promise
        // keeps its value.
        Host.Run(0.9);
        Assert.Equal("pending", State(slow));
        Host.Run(0.2);
        resolver.Resolve(1);
        Host.Run(3);

        Assert.Equal(["!late", "1"], [State(slow), State(inTime)]);
        Assert.IsType<TimeoutException>(error);
    }

    [Fact]
    public void Each_subscription_to_a_promise_s_stream_can_end_on_its_own()
    {
        var (source, resolver) = Pending<int, string>();
        var events = new List<string>();
        var stream = source.ToObservable();
        stream.Subscribe(_ => events.Add("ended early")).Dispose();
        stream.Subscribe(value => events.Add($"{value}"), () => events.Add("completed"));
        // This promise is already rejected, so "a" arrives on subscribing, ahead of the events of
        // the pending source.
        Error("a").ToObservable().Subscribe(_ => { }, error => events.Add(error.Message));

        resolver.Resolve(1);

        Assert.Equal(["a", "1", "completed"], events);
    }

    [Fact]
    public void Streams_become_promises_and_drive_them()
    {
        var source = new Subject<int>();
        var first = source.FirstToPromise();
        // Follows the last value, which is known only on completion: pending after 1 and 2, then 2
        // * 10 = 20.
        var last = source.ContinueWith(value => Value(value * 10)).FirstToPromise();
        // The rejection "abc" is turned into its length, 3, and 2 passes as it is; ToList holds
        // both back until the source completes.
        var each = source
            .SelectMany(value => value == 1 ? TypedError("abc") : TypedValue(value), reason => reason.Length)
            .ToList()
            .FirstToPromise();
        source.OnNext(1);
        source.OnNext(2);
        Assert.Equal(["1", "pending"], [State(first), State(last)]);

        source.OnCompleted();

        Assert.Equal(["20", "[3, 2]"], [State(last), State(each)]);
        // An empty stream leaves the promise pending unless the caller supplies an exception for
        // that case.
        Assert.Equal("pending", State(Observable.Empty<int>().FirstToPromise()));
        Assert.Equal("!empty", State(Observable.Empty<int>().FirstToPromise(new Exception("empty"))));
        Assert.Equal("!a", State(Observable.Throw<int>(new Exception("a")).FirstToPromise(error => error.Message)));
    }
}
