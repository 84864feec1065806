/*
 * Sends a GET request with the key in the Authorization header and promises the answer's text. An
 * answer with an error is thrown as a MiravoHttpException inside Select, which turns it into a
 * failure of the promise and keeps the status for the report.
 */
using Packages.Promises;

namespace Packages.Miravo;

public interface IMiravoConnection
{
    IPromise<string> Get(string url, string apiKey);
}

/// <param name="responseCode">0 when no answer arrived.</param>
public sealed class MiravoHttpException(int responseCode, string message) : Exception(message)
{
    public int ResponseCode => responseCode;
}

public sealed class MiravoConnection : IMiravoConnection
{
    public IPromise<string> Get(string url, string apiKey) =>
        Http.Observe(new HttpCall(HttpMethod.Get, url) { Headers = new Dictionary<string, string> { ["Authorization"] = apiKey } })
            .Select(answer => answer.Error is { } error ? throw new MiravoHttpException(answer.Status, error) : answer.Text)
            .FirstToPromise();
}
