/*
 * Checks what subscribers of reactive properties and collections are told, and in which order. The
 * tests append what arrives to a list, mostly _seen, which is new for each test because xunit
 * makes a new instance for each. A property that has a value hands it over during Subscribe
 * itself, and several tests turn on what happens within that replay.
 */
namespace Duskwall.Tests.Engine;

public sealed class ReactivePropertyTests
{
    private readonly List<int> _seen = [];

    [Fact]
    public void Property_replays_its_value_and_then_reports_only_changes_unless_forced()
    {
        var property = new ReactiveProperty<int>(1);
        property.Subscribe(_seen.Add);
        property.Value = 1;
        property.Value = 2;
        property.SetValueAndForceNotify(2);
        property.Dispose();
        // After disposal the value can still be set, but the subscriber is not told.
        property.Value = 3;

        Assert.Equal([1, 2, 2], _seen);
        Assert.Equal(3, property.Value);
    }

    [Fact]
    public void Derived_property_is_silent_until_its_source_speaks_and_keeps_the_last_value_of_a_finished_source()
    {
        var source = new Subject<int>();
        var derived = source.ToReadOnlyReactiveProperty();
        derived.Subscribe(_seen.Add);
        Assert.False(derived.HasValue);

        source.OnNext(0);
        // The first 0 is reported although it equals an int's default; this one is a repeat and is
        // dropped.
        source.OnNext(0);
        source.OnNext(5);
        source.OnCompleted();
        derived.Subscribe(_seen.Add);

        Assert.Equal([0, 5, 5], _seen);
    }

    [Fact]
    public void Subscriber_removed_during_a_notification_does_not_get_it()
    {
        var property = new ReactiveProperty<int>();
        IDisposable? second = null;
        // Subscribed first, so it is told first and can remove the other in time. During its own
        // replay, second is still null.
        property.Subscribe(_ => second?.Dispose());
        second = property.Subscribe(_seen.Add);
        property.Value = 1;

        Assert.Equal([0], _seen);
    }

    [Fact]
    public void Failure_during_the_replay_is_logged_even_behind_an_operator()
    {
        using var host = new HeadlessHost();
        // An exception that reaches the caller is discarded, since the log is what counts here.
        Record.Exception(() => new ReactiveProperty<int>().Select(value => value).Subscribe(_ => throw new FormatException("lost")));

        Assert.Contains("lost", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void Slot_keeps_the_subscription_made_during_its_predecessors_replay()
    {
        var (outer, inner, slot) = (new ReactiveProperty<int>(), new ReactiveProperty<int>(10), new SubscriptionSlot());
        // The replay of outer runs the inner Replace before the outer one has a subscription to
        // store. The outer one must then be dropped: if it lived, setting outer to 1 would
        // subscribe to inner again and add another 10.
        slot.Replace(() => outer.Subscribe(_ => slot.Replace(() => inner.Subscribe(_seen.Add))));
        outer.Value = 1;
        inner.Value = 11;

        Assert.Equal([10, 11], _seen);
    }

    [Fact]
    public void Collection_reports_each_change_before_the_new_count()
    {
        List<string> events = [];
        var items = new ReactiveCollection<char>("a");
        items.ObserveCountChanged(notifyCurrentCount: true).Subscribe(count => events.Add($"={count}"));
        items.ObserveAdd().Subscribe(added => events.Add($"+{added.Value}"));
        items.ObserveRemove().Subscribe(removed => events.Add($"-{removed.Value}"));
        items.ObserveReset().Subscribe(_ => events.Add("reset"));

        items.Add('b');
        // A move leaves the count alone and reports nothing to these subscribers; b now comes
        // first and is removed next.
        items.Move(0, 1);
        items.RemoveAt(0);
        items.Clear();
        items.Clear();

        Assert.Equal("=1 +b =2 -b =1 reset =0 reset", string.Join(' ', events));
    }
}
