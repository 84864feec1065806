/*
 * Checks the life of a single promise: the order of callbacks, settling once, disposal, and what
 * becomes of an exception thrown by a callback or an executor. Pending gives a promise with its
 * resolver, so a test can subscribe first and settle later. The last two tests change the
 * library's shared registry of error transformers and must take their entries out again.
 */
using Packages.Promises;

namespace Duskwall.Tests.Promises;

public sealed class SettlingTests : PromiseTest
{
    [Fact]
    public void Callbacks_of_every_form_run_in_order_and_a_throwing_one_stops_nobody()
    {
        var (promise, resolver) = Pending<int, string>();
        var calls = new List<string>();

        // Then returns the promise itself, while ThenSelect makes a new one.
        Assert.Same(promise, promise.Then(value => calls.Add($"typed {value}")));
        promise.Then(_ => Throw<int>("subscriber"));
        ((IPromise<int>)promise).Then(value => calls.Add($"value {value}"));
        // The derived promise settles while its source runs its callbacks, so "mapped 2" comes
        // before "plain".
        promise.ThenSelect(value => value + 1).Then(value => calls.Add($"mapped {value}"));
        ((IPromise)promise).Then(() => calls.Add("plain"));
        resolver.Resolve(1);

        Assert.Equal(["typed 1", "value 1", "mapped 2", "plain"], calls);
        Assert.StartsWith("Unhandled Exception for IPromise<Int32, String>: ", Assert.Single(Reports).ToString());
    }

    [Fact]
    public void A_callback_finds_the_promise_settled_and_cannot_settle_it_again()
    {
        var (promise, resolver) = Pending<int, string>();
        var calls = new List<string>();
        // The promise counts as settled before its callbacks run, so neither the rejection nor the
        // disposal here has an effect. The nested callback runs at once, ahead of "second".
        promise.Then(_ =>
        {
            resolver.Reject("late");
            ((IDisposable)promise).Dispose();
            promise.Then(_ => calls.Add("nested"));
        });
        promise.Then(_ => calls.Add("second"));

        resolver.Resolve(1);
        resolver.Resolve(2);

        Assert.Equal(["nested", "second"], calls);
        Assert.Equal("1", State(promise));
    }

    [Fact]
    public void A_disposed_copy_never_settles_while_its_source_carries_on()
    {
        var (promise, resolver) = Pending<int, string>();
        var copy = promise.CreateDisposablePromise();
        // Hangs on the copy and not on the source, so it stays pending too once the copy is
        // disposed.
        var derived = copy.ThenSelect(value => value);

        copy.Dispose();
        resolver.Resolve(1);

        Assert.Equal(["1", "pending", "pending"], [State(promise), State(copy), State(derived)]);
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_typed_reason_survives_a_trip_through_the_untyped_forms()
    {
        IPromise<int> untyped = TypedError("why");

        Assert.Equal("!Promise was rejected. reason:\nwhy", State(untyped));
        // Going back to a string reason unwraps the exception, so the prefix of the line above is
        // gone.
        Assert.Equal("!why", State(untyped.ThenContinueWith(value => TypedValue(value))));
    }

    [Fact]
    public void An_executor_that_throws_rejects_unless_it_has_settled()
    {
        Assert.Equal("!boom", State(Promise.Create(_ => Throw<int>("boom"))));
        // A string reason can't hold an exception, so the second function makes one from it; the
        // untyped promise above needs none.
        Assert.Equal("!handled boom", State(Promise.Create<int, string>(_ => Throw<int>("boom"), error => "handled " + error.Message)));
        Assert.Equal("1", State(Promise.Create<int, string>((resolve, _) =>
        {
            resolve(1);
            Throw<int>("ignored");
        })));
        Assert.Empty(Reports);
    }

    [Fact]
    public void The_last_error_transformer_wins_and_without_one_the_promise_is_abandoned()
    {
        // The registry outlives the test: a failed assertion must not leave a transformer behind for the next one.
        using var first = PromiseFramework.RegisterErrorTransformer(_ => "first");
        // Disposing takes out just that entry, so the second still answers after the first is
        // gone. Each is disposed again at the end of the test, which must do no harm.
        using var second = PromiseFramework.RegisterErrorTransformer(_ => "second");

        first.Dispose();
        Assert.Equal("!second", State(Fail<string>("boom")));

        second.Dispose();
        // With no transformer left, and no reason constructor on string, the exception is reported
        // and the promise never settles.
        Assert.Equal("pending", State(Fail<string>("boom")));
        Assert.Equal(["boom"], Reported);
    }

    [Fact]
    public void A_reason_constructor_is_the_last_resort_and_every_failure_on_the_way_is_reported()
    {
        using var transformer = PromiseFramework.RegisterErrorTransformer(_ => Throw<Reason>("transformer"));

        Assert.Equal("!reason from boom", State(Fail<Reason>("boom")));
        Assert.Equal("pending", State(Fail<Reason>("unusable")));
        // "boom" gives one report, as the transformer throws and the constructor then succeeds.
        // "unusable" gives three: the transformer, the constructor, and at last the exception that
        // started it.
        Assert.Equal(["transformer", "transformer", "constructor", "unusable"], Reported);
    }

    private static IPromise<int, TReason> Fail<TReason>(string message) => Promise.Create<int, TReason>(_ => Throw<int>(message));

    private sealed class Reason
    {
        private readonly string _cause;

        /// <summary>
        /// The library finds this constructor by its attribute, though it is private. It throws for
        /// "unusable" so that the last resort can fail as well.
        /// </summary>
        [ReasonConstructor]
        private Reason(Exception cause) => _cause = cause.Message == "unusable" ? Throw<string>("constructor") : cause.Message;

        public override string ToString() => $"reason from {_cause}";
    }
}
