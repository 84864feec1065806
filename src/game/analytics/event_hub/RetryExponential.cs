/*
 * Supplies the waiting time between retries, as the minimum backoff plus a power of a factor
 * worked out once from the configuration.
 */
namespace Framework.DataPlatform;

public sealed class RetryExponential : RetryPolicy
{
    private readonly TimeSpan _minimumBackoff;
    private readonly double _retryFactor;

    public RetryExponential(DataPlatformConfig hubConfig) : base(hubConfig)
    {
        _minimumBackoff = NotNegative(hubConfig.DefaultRetryMinimumBackoff, "hubConfig.DefaultRetryMinBackoff");
        var maximumBackoff = NotNegative(hubConfig.DefaultRetryMaximumBackoff, "hubConfig.DefaultRetryMaxBackoff");
        var spread = (maximumBackoff - _minimumBackoff).TotalSeconds;
        // A minimum of 1 second, a maximum of 9 and 4 retries give ln 8 / ln 4 = 1.5, so the first
        // failure waits 1 + 1.5 = 2.5 seconds and the second 1 + 2.25 = 3.25.
        _retryFactor = spread <= 0 || hubConfig.MaximumRetryCount < 1 ? 0 : Math.Log(spread) / Math.Log(hubConfig.MaximumRetryCount);
    }

    protected override TimeSpan? GetInterval(int retryCount, Exception lastException) =>
        retryCount < HubConfig.MaximumRetryCount && IsRetryableException(lastException)
            ? _minimumBackoff + TimeSpan.FromMilliseconds((long)(Math.Pow(_retryFactor, retryCount) * 1000))
            : null;

    private static TimeSpan NotNegative(TimeSpan backoff, string name) =>
        backoff >= TimeSpan.Zero ? backoff : throw new ArgumentOutOfRangeException(name, backoff, "Timeout must be positive");
}
