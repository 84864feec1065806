/*
 * Translates the A/B-test client's request data into the HTTP call that the base class is
 * constructed with.
 */
using System.Text;
using Packages.ServerCalls;

namespace Packages.Ostrane;

/// <summary>Every method but POST is sent as a GET without a body.</summary>
public sealed class OstraneRequestExecution(OstraneRequestData request) : HttpExecution(CreateCall(request))
{
    /// <summary>
    /// Static because it runs in the base constructor's argument. The method name is compared with
    /// case, so "post" goes out as a GET; a POST without a body keeps its JSON header.
    /// </summary>
    private static HttpCall CreateCall(OstraneRequestData request) => request.Method != "POST"
        ? new HttpCall(HttpMethod.Get, request.Url)
        : new HttpCall(HttpMethod.Post, request.Url)
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" },
            Body = request.JsonBody is { } body ? Encoding.UTF8.GetBytes(body) : null,
        };
}
