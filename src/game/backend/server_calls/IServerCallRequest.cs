namespace Packages.ServerCalls;

public interface IServerCallRequest
{
    /// <summary>How long an attempt may go without a change of its progress.</summary>
    TimeSpan Timeout { get; }

    bool NullIsValidResult { get; }

    TimeSpan TimeUntilRetry { get; }

    /// <param name="retriesSoFar">0 after the first attempt.</param>
    bool ShouldRetryOnTimeout(int retriesSoFar);

    bool ShouldRetryOnError(Exception error, int retriesSoFar);
}
