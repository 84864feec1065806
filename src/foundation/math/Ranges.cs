/*
 * Pairs of bounds in read-only and settable form. Nothing here checks that From lies below To.
 */
namespace Utility.Mathematics;

public interface IReadOnlyRange<out T>
{
    T From { get; }

    T To { get; }
}

public interface IRange<T>
{
    T From { get; set; }

    T To { get; set; }
}

public sealed record ReadOnlyRange<T>(T From, T To) : IReadOnlyRange<T>;

/// <summary>
/// Compared by reference, unlike the records, which compare their bounds.
/// </summary>
public sealed class Range<T>(T from, T to) : IRange<T>
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;
}

public sealed record FloatRange(float From, float To);
