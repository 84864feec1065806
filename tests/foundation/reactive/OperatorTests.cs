/*
 * Checks reactive operators by pushing values through a source and comparing what comes out. Watch
 * subscribes before the values are pushed and collects each operator's output, so the expected
 * lists include anything emitted at subscription. Operators bound to time or frames only move on
 * when the test runs the host, which makes their timing exact.
 */
namespace Duskwall.Tests.Foundation;

public sealed class OperatorTests : FoundationTest
{
    private readonly Subject<int> _source = new();

    [Fact]
    public void Change_detection_never_fires_for_the_first_value()
    {
        var increases = Watch(_source.RegisterIncrease());
        var decrements = Watch(_source.IfDecremented());
        var switches = Watch(_source.Select(value => value != 3).IfSwitchedToTrue());
        var untilThree = Watch(_source.TakeUntilInclusive(value => value > 2));
        var counts = Watch(_source.CountResetWhen(value => value == 2));

        // The step from 1 to 3 and that from 2 to 5 are increases, 3 to 2 is the one decrease, and
        // the repeated 3 is neither. The condition value != 3 starts out true, which is no switch;
        // it switches only at 2. The count restarts at 0 on the 2 itself.
        new[] { 1, 3, 3, 2, 5 }.ForEach(_source.OnNext);

        Assert.Equal([3, 5], increases);
        Assert.Equal([new(3, 2)], decrements);
        Assert.Single(switches);
        Assert.Equal([1, 3], untilThree);
        Assert.Equal([1, 2, 3, 0, 1], counts);
    }

    [Fact]
    public void Collection_signal_follows_exactly_the_current_elements()
    {
        var items = new ReactiveCollection<ReactiveProperty<int>>();
        var item = new ReactiveProperty<int>();
        var changes = Watch(items.GetAllChangesOfProperties(element => element));
        var entries = 0;
        items.SubscribeForEachEntry(element => element.Subscribe(_ => entries++));

        items.Add(item);
        item.Value = 1;
        items.Remove(item);
        item.Value = 2;

        // The two entries are the value 0 received on subscribing and the change to 1; Remove has
        // ended the subscription before 2 is set.
        Assert.Equal((4, 2), (changes.Count, entries));
    }

    [Fact]
    public void Entries_subscribed_before_one_fails_end_with_the_result_and_the_sequence_is_released()
    {
        var (live, released) = (new List<int>(), 0);
        IEnumerable<int> Sequence(params int[] entries)
        {
            try
            {
                foreach (var entry in entries)
                {
                    yield return entry;
                }
            }
            finally
            {
                // Runs when the enumerator is disposed, also if the consumer stops halfway, so it
                // counts the sequences let go.
                released++;
            }
        }

        IDisposable Subscribe(int entry)
        {
            if (entry == 0)
            {
                throw new InvalidOperationException("bad entry");
            }

            live.Add(entry);
            return Disposable.Create(() => live.Remove(entry));
        }

        var sequences = new Subject<IEnumerable<int>>();
        var result = sequences.SubscribeForEachEntry<int>(Subscribe);
        sequences.OnNext(Sequence(1, 2));
        // The new sequence first ends 1 and 2, then subscribes 3 and 4 and fails at 0, so 5 is
        // never reached. The error goes to the caller of OnNext, while 3 and 4 live on until the
        // result is disposed.
        Assert.Throws<InvalidOperationException>(() => sequences.OnNext(Sequence(3, 4, 0, 5)));
        Assert.Equal([3, 4], live);
        Assert.Equal(2, released);
        result.Dispose();
        Assert.Empty(live);

        // A failure within the first sequence, delivered while subscribing, leaves nothing behind either.
        var collection = new ReactiveCollection<int> { 6, 7, 0, 8 };
        // The exception leaves the caller without a result to dispose, so the operator itself has
        // to end 6 and 7.
        Assert.Throws<InvalidOperationException>(() => collection.SubscribeForEachEntry(Subscribe));
        Assert.Throws<InvalidOperationException>(() => Observable.Return(Sequence(9, 0)).SubscribeForEachEntry<int>(Subscribe));
        Assert.Empty(live);
        Assert.Equal(3, released);
    }

    [Fact]
    public void Throttle_passes_the_first_value_and_then_the_latest_of_each_window()
    {
        var seen = Watch(_source.ThrottleSinceLast(TimeSpan.FromSeconds(1), MainThread.Scheduler)
            .Select(value => (value, Math.Round(Time.RealtimeSinceStartup, 1))));

        foreach (var (value, wait) in new[] { (1, 0.2), (2, 0.3), (3, 1), (4, 2), (5, 0.1), (6, 0.1) })
        {
            _source.OnNext(value);
            Host.Run(wait);
        }

        _source.OnCompleted();
        Host.Run(2);

        // The values arrive at 0, 0.2, 0.5, 1.5, 3.5 and 3.6 seconds. The 3 replaces 2 and leaves
        // at 1, which opens the next window, so 4 waits until 2. The window after that stays
        // empty, so 5 passes at once; 6 is still waiting at completion and is dropped.
        Assert.Equal([(1, 0), (3, 1), (4, 2), (5, 3.5)], seen);
    }

    [Fact]
    public void Once_per_frame_keeps_each_frames_last_value()
    {
        var seen = Watch(_source.OncePerFrame());
        new[] { 1, 2, 3 }.ForEach(_source.OnNext);
        Host.Frames(2);
        _source.OnNext(4);
        Host.Frames();

        Assert.Equal([3, 4], seen);
    }

    [Fact]
    public void Stack_reports_whether_it_holds_a_match()
    {
        var stack = new ReactiveStack<char>();
        var holdsB = Watch(stack.ObserveContains(entry => entry == 'b'));
        "abc".ForEach(stack.Push);
        Assert.Equal("cba", string.Concat(stack));

        stack.Pop();
        stack.Pop();
        // One result on subscribing and one for each push and pop, repeated even when the answer
        // has not changed.
        Assert.Equal([false, false, true, true, true, false], holdsB);
    }
}
