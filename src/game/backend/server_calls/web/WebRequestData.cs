/*
 * Describes a plain HTTP request together with its timeout and retry rules. The static methods
 * build one request for each verb from shared defaults, and only Post and Put take a body.
 * WebRequestExecution turns the description into a call by its Type, while the ShouldRetry methods
 * answer whether one more attempt is allowed.
 */
namespace Packages.ServerCalls;

/// <summary>
/// A new member also needs a case in WebRequestExecution.CreateWebRequest, which throws for a type
/// it does not know.
/// </summary>
public enum WebRequestType
{
    Get = 0,
    Head = 1,
    Post = 2,
    Put = 3,
    Delete = 4,
}

public interface IWebRequestData : IServerCallRequest
{
    WebRequestType Type { get; }
    string Url { get; }
    /// <summary>
    /// Null for Get, Head and Delete requests built here; WebRequestExecution sends a null body of
    /// a Post or Put as an empty one.
    /// </summary>
    string? BodyData { get; }
}

/// <summary>A plain HTTP request for <see cref="WebRequestCallExecutor"/>. A maximum of -1 retries means no limit.</summary>
public sealed class WebRequestData(
    WebRequestType type, string url, string? bodyData, int maxRetries, double timeOutInSeconds, double timeUntilRetryInSeconds)
    : IWebRequestData
{
    public const int K_defaultMaxRetries = -1;
    public const double K_defaultTimeoutInSeconds = 60;
    public const double K_defaultTimeUntilRetryInSeconds = 30;

    public WebRequestType Type => type;
    public string Url => url;
    public string? BodyData => bodyData;
    /// <summary>
    /// Converted once, at construction, so NaN or a number too large for a TimeSpan throws here and
    /// not when the request is sent.
    /// </summary>
    public TimeSpan Timeout { get; } = TimeSpan.FromSeconds(timeOutInSeconds);
    public TimeSpan TimeUntilRetry { get; } = TimeSpan.FromSeconds(timeUntilRetryInSeconds);
    public bool NullIsValidResult => false;

    public static WebRequestData Get(
        string url,
        int maxRetries = K_defaultMaxRetries,
        double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Get, url, null, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Head(
        string url,
        int maxRetries = K_defaultMaxRetries,
        double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Head, url, null, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Post(
        string url,
        string body,
        int maxRetries = K_defaultMaxRetries,
        double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Post, url, body, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Put(
        string url,
        string body,
        int maxRetries = K_defaultMaxRetries,
        double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Put, url, body, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    /// <summary>
    /// Whatever body the server answers with, WebRequestExecution.Response is empty for this type.
    /// </summary>
    public static WebRequestData Delete(
        string url,
        int maxRetries = K_defaultMaxRetries,
        double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Delete, url, null, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    /// <summary>
    /// With a maximum of 3 the answer is yes after 0, 1 or 2 retries and no after 3. A maximum of 0
    /// allows none, and -1 is the only negative number that lifts the limit.
    /// </summary>
    public bool ShouldRetryOnTimeout(int retriesSoFar) => maxRetries == -1 || retriesSoFar < maxRetries;

    /// <summary>
    /// The error is not looked at, so a 404 uses up the same count as a failed connection or a
    /// timeout.
    /// </summary>
    public bool ShouldRetryOnError(Exception error, int retriesSoFar) => ShouldRetryOnTimeout(retriesSoFar);
}
