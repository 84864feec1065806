using System.Diagnostics;

/// <summary>
/// How far a trial is, on standard error: a line rewritten in place on a terminal, twice a second at most, or else a line now and
/// then. The time left is what the steps so far took on average.
/// </summary>
internal sealed class ProgressLine(string trial, string steps)
{
    private static readonly TimeSpan OnTerminal = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan InFile = TimeSpan.FromSeconds(30);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly bool isTerminal = !Console.IsErrorRedirected;
    private TimeSpan? shownAt;
    private bool isOpen;

    public void Show(int done, int all)
    {
        var elapsed = watch.Elapsed;
        if (done < all && elapsed - shownAt < (isTerminal ? OnTerminal : InFile))
        {
            return;
        }

        shownAt = elapsed;
        var line = $"{trial}: {done:N0} of {all:N0} {steps} ({100.0 * done / all:0}%) in {Clock(elapsed)}";
        line += done == all ? "" : done > 0 ? $", about {Clock(elapsed * ((all - done) / (double)done))} left" : "";
        if (isTerminal)
        {
            Console.Error.Write($"\r{line}\u001b[K");
            isOpen = done < all;
            if (!isOpen)
            {
                Console.Error.WriteLine();
            }
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>Ends the line in place, so that what follows starts on a line of its own.</summary>
    public void Break()
    {
        if (isOpen)
        {
            Console.Error.WriteLine();
            isOpen = false;
        }
    }

    private static string Clock(TimeSpan span) => span.ToString(span.TotalHours >= 1 ? @"h\:mm\:ss" : @"m\:ss");
}
