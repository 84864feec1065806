/*
 * Settles promises without a HeadlessHost, first with nobody subscribed to the unhandled
 * exceptions and then with a listener. Both rounds must run the later callback, but just the
 * second can collect reports.
 */
using Packages.Promises;

namespace Duskwall.Tests.Promises;

/// <summary>Promises are plain objects: they settle, and report what they cannot deliver, with no engine running.</summary>
public sealed class EnginelessTests
{
    [Fact]
    public void A_throwing_callback_is_reported_or_dropped_and_the_next_one_still_runs()
    {
        Assert.False(GameEngine.IsRunning);
        var (calls, reports) = (new List<string>(), new List<string>());

        void Settle(string name)
        {
            // Create runs its executor before it returns, so the resolver is set by the time it is
            // used below.
            IResolver<int, string> resolver = null!;
            var promise = Promise.Create<int, string>(captured => resolver = captured);
            promise.Then(_ => throw new InvalidOperationException($"{name} callback"));
            promise.Then(value => calls.Add($"{name} {value}"));
            resolver.Resolve(1);
            // With no way given to turn an exception into a string reason, this failure can go
            // nowhere but to the reports.
            Promise.Create<int, string>(_ => throw new InvalidOperationException($"{name} executor"));
        }

        Settle("unheard");
        using (PromiseFramework.OnUnhandledException.Subscribe(report => reports.Add(report.Exception.Message)))
        {
            Settle("heard");
        }

        Assert.Equal(["unheard 1", "heard 1"], calls);
        Assert.Equal(["heard callback", "heard executor"], reports);
    }
}
