/*
 * Covers small value helpers: optionals, enum stepping, a state machine, number and duration
 * rounding, and sequences. The cases sit at the edges, such as null, undefined enum values,
 * reversed bounds and NaN. The tests are independent of each other.
 */
using Utility.Mathematics;
using Utility.StateMachines;

namespace Duskwall.Tests.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// The negative member and the gap before 7 matter: Enum.GetValues orders by unsigned value and
    /// would put A last.
    /// </summary>
    private enum Phase
    {
        [StringRepresentation("first")]
        A = -1,
        B = 0,
        C = 7,
    }

    [Fact]
    public void Optionals_compare_by_value_and_treat_null_as_present_only_when_told_to()
    {
        Assert.True(Optional.Of<string?>(null).IsPresent);
        Assert.True(default(string).ToOptional().IsNotPresent);
        Assert.True(Optional.Of(1).Select(_ => default(string)).IsNotPresent);
        Assert.True(Optional.Of(0).Equals(((int?)0).ToOptional()));
        Assert.False(Optional.Of(0).Equals(Optional.Empty<int>()));
        Assert.Equal([-1, 1, 2], new[] { Optional.Of(2), Optional.Empty<int>(), Optional.Of(1) }.Order().Select(each => each.ValueOr(-1)));
    }

    [Fact]
    public void Enumerations_step_in_ascending_order_even_with_negative_members()
    {
        Assert.Equal([Phase.A, Phase.B, Phase.C], EnumHelper<Phase>.Iterator);
        Assert.Equal([Phase.C, Phase.A], [Phase.C.Next(), Phase.C.NextWrap()]);
        Assert.Equal([Phase.A, Phase.C], [Phase.A.Previous(), Phase.A.PreviousWrap()]);
        // 3 is no member of the enum; stepping on from it gives the first member, stepping back
        // with wrap the last.
        Assert.Equal([Phase.A, Phase.C], [((Phase)3).Next(), ((Phase)3).PreviousWrap()]);
        Assert.Equal(("first", null), (Phase.A.GetStringRepresentation(), Phase.B.GetStringRepresentation()));
    }

    [Fact]
    public void State_machine_moves_only_along_declared_transitions()
    {
        using var machine = new StateMachineBuilder<Phase>().Default(Phase.A).Allow(Phase.A, Phase.B).AllowFromAny(Phase.C).Build();
        machine.To(Phase.B);
        var refusal = Assert.Throws<InvalidOperationException>(() => machine.To(Phase.A));
        machine.To(Phase.C);

        Assert.Equal("StateMachine<Phase>: Transition B ---> A is not allowed", refusal.Message);
        Assert.Equal(Phase.C, machine.State.Value);
    }

    [Fact]
    public void Negative_numbers_and_degenerate_bounds_give_sound_results()
    {
        // In C# -3 % 2 is -1, so a comparison with 1 would miss it. With reversed bounds the first
        // one wins, and int.MinValue % -1 would throw instead of giving 0.
        Assert.True((-3).IsOdd());
        Assert.Equal(10, 5f.Clamp(10, 0));
        Assert.Equal((5, 0), (new WrappedIndex(5, 0).Value, new WrappedIndex(int.MinValue, -1).Value));
    }

    /// <summary>
    /// 150 is 2.5 steps and goes up to 3. A single second rounds to no steps and is lifted to one,
    /// but a negative duration gives 0.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(1, 60)]
    [InlineData(89, 60)]
    [InlineData(150, 180)]
    [InlineData(double.NaN, 60)]
    public void Durations_round_to_at_least_one_step(double seconds, double expected) =>
        Assert.Equal(expected, TimeUtils.RoundSecondsToMinute(seconds));

    [Fact]
    public void Sequence_helpers_keep_every_element()
    {
        using var host = new HeadlessHost();
        int[] sorted = [.. Enumerable.Range(0, 20)];
        var shuffled = sorted.ToArray().Shuffle();

        Assert.NotEqual(sorted, shuffled);
        Assert.Equal(sorted, shuffled.Order());
        Assert.Equal([('a', 'b'), ('b', 'c')], "abc".Pairwise());
        Assert.Equal("{a=1}", new Dictionary<string, string> { ["a"] = "1" }.ToFormattedString(", ", "="));
        // Channels are clamped to 0..1 before they become bytes: 2 gives FF, -1 gives 00, and 0.5
        // x 255 = 127.5 rounds to 80 in hex.
        Assert.Equal("<color=#FF008040>x</color>", "x".Colorize(new Color(2, -1, 0.5f, 0.25f)));
    }
}
