namespace Duskwall.Benchmarks;

/// <summary>
/// How far a benchmark goes: the whole measurement, or a short run of a few frames and small counts that the tests make so
/// that every check refusing a bad sample still runs. A short run's figures mean nothing.
/// </summary>
public readonly record struct Extent(bool IsShort)
{
    public static readonly Extent Whole = new(false);
    public static readonly Extent Short = new(true);

    public T Pick<T>(T whole, T shortRun) => IsShort ? shortRun : whole;
}
