using System.Text.RegularExpressions;
using Duskwall.Benchmarks;

namespace Duskwall.Tests.Benchmarks;

/// <summary>
/// Runs every benchmark once in its short form, so that a change of behaviour that breaks a benchmark fails here, where the
/// benchmarks themselves are not run. The figures are not judged: timing belongs to the benchmarks.
/// </summary>
public sealed class ShortRunTests
{
    // Each benchmark runs once, for its own case or for the figures' case, whichever comes first.
    private static readonly Dictionary<string, Lazy<Figure[]>> Runs = Suite.Benchmarks.ToDictionary(
        benchmark => benchmark.Name,
        benchmark => new Lazy<Figure[]>(() => [.. benchmark.Measure(Extent.Short)]));

    public static TheoryData<string> Names => [.. Suite.Benchmarks.Select(benchmark => benchmark.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_short_run_ends_with_figures_that_are_numbers(string name)
    {
        var figures = Runs[name].Value;

        Assert.NotEmpty(figures);
        Assert.All(figures, figure => Assert.True(double.IsFinite(figure.Value) && figure.Value >= 0, $"{figure}"));
    }

    [Fact]
    public void The_benchmarks_give_each_figure_of_the_performance_notes_once_and_no_other()
    {
        var listed = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "performance.md"))
            .Select(line => Regex.Match(line, @"^\| `(\w+)` \|"))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value);

        var given = Runs.Values.SelectMany(run => run.Value).Select(figure => figure.Name);

        Assert.Equal(listed.Order(), given.Order());
    }
}
