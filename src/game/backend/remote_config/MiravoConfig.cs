/*
 * Holds the connection settings: host, key and timeout come from the constructor, while the API
 * version is fixed in code. FindProblems yields one text for each broken rule and none when the
 * settings hold.
 */
namespace Packages.Miravo;

public interface IMiravoConfig
{
    string ApiVersion { get; }

    /// <summary>A bare host name.</summary>
    string Domain { get; }

    string ApiKey { get; }
    TimeSpan Timeout { get; }
}

public sealed class MiravoConfig(string domain, string apiKey, int timeoutSeconds) : IMiravoConfig, IValidatedConfig
{
    /// <summary>
    /// Part of each request's path and also the stamp MiravoService writes into the cache, so a
    /// change affects both.
    /// </summary>
    private const string KApiVersion = "1";

    public string ApiVersion => KApiVersion;
    public string Domain => domain;
    public string ApiKey => apiKey;
    public TimeSpan Timeout => TimeSpan.FromSeconds(timeoutSeconds);

    public IEnumerable<string> FindProblems()
    {
        if (string.IsNullOrEmpty(domain) || domain.Contains('/'))
        {
            yield return "Domain must be a bare host name";
        }

        if (timeoutSeconds <= 0)
        {
            yield return "TimeoutSeconds must be above 0";
        }
    }
}
