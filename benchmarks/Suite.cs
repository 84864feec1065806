namespace Duskwall.Benchmarks;

/// <summary>Every benchmark, by the name that picks it on the command line.</summary>
public static class Suite
{
    public static readonly IReadOnlyList<(string Name, Func<Extent, IEnumerable<Figure>> Measure)> Benchmarks =
    [
        ("battle_step", BattleStepBenchmark.Measure),
        ("frame", FrameBenchmark.Measure),
        ("start", StartBenchmark.Measure),
        ("headless_hour", HeadlessHourBenchmark.Measure),
        ("save", SaveBenchmark.Measure),
        ("analytics", AnalyticsBenchmark.Measure),
        ("real_process", RealProcessBenchmark.Measure),
    ];
}
