namespace Duskwall.Engine.Platform;

/// <summary>
/// Keeps a write that is tried again and again, and fails each time, from burying the log: the first failure of a streak is
/// told in full by its writer, each further one in a line with the count so far, and the first success after them in a line.
/// A failure after that success starts a new streak, told in full again. Any thread may call this.
/// </summary>
/// <param name="what">What is tried, as it stands within a sentence: "writing the savegame".</param>
public sealed class FailureStreak(string what)
{
    private readonly Lock _gate = new();
    private int _failures;

    /// <returns>Null for the first failure of a streak, which the caller tells in full; otherwise the line to log.</returns>
    public string? Failed(Exception exception)
    {
        lock (_gate)
        {
            return ++_failures == 1 ? null : $"Again, {what} failed ({_failures} times in a row now): {exception.Message}";
        }
    }

    /// <returns>The line that ends a streak, or null when the last try did not fail.</returns>
    public string? Succeeded()
    {
        lock (_gate)
        {
            var failures = _failures;
            _failures = 0;
            return failures == 0 ? null : $"After {failures} failures in a row, {what} works again.";
        }
    }
}
