/*
 * Checks how Race, All, Any, Aggregate, AllSettled and CombineWith join several promises into one.
 * Inputs are made with the helpers of PromiseTest, and results are compared as the short texts
 * that State gives. The cases cover mixed outcomes, the order of results, merged exceptions and
 * empty input.
 */
using Packages.Promises;

namespace Duskwall.Tests.Promises;

public sealed class CombinatorTests : PromiseTest
{
    /// <summary>
    /// A number is a promise resolved with it, a letter one rejected with it, and "?" one that
    /// never settles. With "? a", Race and All reject at once, Any still hopes for the first, and
    /// Aggregate waits for each input before it rejects with the list of reasons.
    /// </summary>
    [Theory]
    [InlineData("1 2", "1", "[1, 2]", "1", "[1, 2]")]
    [InlineData("a 7 8", "!a", "!a", "7", "![a]")]
    [InlineData("1 a b", "1", "!a", "1", "![a, b]")]
    [InlineData("a b", "!a", "!a", "![a, b]", "![a, b]")]
    [InlineData("? 1 2", "1", "pending", "1", "pending")]
    [InlineData("? a", "!a", "!a", "pending", "pending")]
    public void Each_combinator_picks_its_own_result(string inputs, string race, string all, string any, string aggregate)
    {
        var promises = inputs.Split(' ')
            .Select(input => input == "?" ? Promise.Never<int, string>() :
                int.TryParse(input, out var value) ? TypedValue(value) : TypedError(input))
            .ToArray();

        Assert.Equal(
            [race, all, any, aggregate],
            [State(promises.Race()), State(promises.All()), State(promises.Any()), State(promises.Aggregate())]);
    }

    [Fact]
    public void Results_keep_input_order_whatever_settles_first()
    {
        // The first input settles last, so results listed by time of settling would read [2, 1].
        var (late, resolver) = Pending<int, Exception>();
        var all = Promise.All<int>(late, Value(2));
        var settled = Promise.AllSettled<int>(late, Error("a"));

        resolver.Resolve(1);

        Assert.Equal("[1, 2]", State(all));
        Assert.Equal("[1]", State(settled.ThenSelect(outcomes => outcomes.Values())));
        Assert.Equal("[a]", State(settled.ThenSelect(outcomes => outcomes.Reasons())));
    }

    [Fact]
    public void Exceptions_are_merged_flat_and_in_order()
    {
        // The inner exceptions u and v take the place of their wrapper, ahead of w, instead of a
        // list within a list.
        var nested = Promise.Reject<int>(new AggregateException(new Exception("u"), new Exception("v")));

        Assert.Equal("![u, v, w]", State(Promise.Any(nested, Error("w"))));
        // A single exception is passed on as it is: "!a", where the string reasons above give
        // "![a]".
        Assert.Equal("!a", State(Promise.Aggregate(Promise.Resolve(), Error("a"))));
    }

    [Fact]
    public void Empty_and_missing_inputs_settle_at_once()
    {
        Assert.Equal("!Trying to Race an empty list of Promises", State(Promise.Race<int>()));
        Assert.Equal("[]", State(Promise.All<int>()));
        Assert.Equal("![]", State(Promise.Any<int>()));
        // A null list gives a rejected promise instead of throwing at the call; the message itself
        // is left open.
        Assert.StartsWith("!", State(((IEnumerable<IPromise<int>>)null!).Any()));
    }

    [Fact]
    public void CombineWith_joins_values_of_different_types()
    {
        Assert.Equal("(1, b)", State(Value(1).CombineWith(Promise.Resolve("b"))));
        // A promise without a value adds nothing to the result, so 4 arrives alone and not in a
        // pair.
        Assert.Equal("4", State(Promise.Resolve().CombineWith(Value(4))));
        Assert.Equal("!a", State(TypedValue(1).CombineWith(TypedError("a"))));
        Assert.Equal("1234", State(Value(1).CombineWith(Value(2), Promise.Resolve("3"), Value(4), (a, b, c, d) => $"{a}{b}{c}{d}")));
    }
}
