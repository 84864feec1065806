namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

public interface IMaxMediationConfig
{
    string SdkKey { get; }

    /// <summary>Seconds between a failed load and the next attempt.</summary>
    int RetryInterval { get; }
}

public sealed record MaxMediationConfig(string SdkKey, int RetryInterval) : IMaxMediationConfig, IValidatedConfig
{
    public IEnumerable<string> FindProblems() => RetryInterval > 0 ? [] : ["RetryInterval must be above 0"];
}
