/*
 * Turns a VessikServerCallRequest into an HttpCall and passes it to the HttpExecution base
 * constructor. CreateRequest merges headers, API key and optional content type, and encodes the
 * body; the sealed classes below supply the HTTP method and, for POST and PUT, the request's JSON
 * as the body.
 */
using System.Text;
using Packages.ServerCalls;

namespace Packages.Vessik;

public interface IVessikWebRequestExecution : IWebRequestExecution<string>
{
    byte[] ResponseData { get; }
}

public abstract class AbstractWebRequestExecution(
    HttpMethod method, VessikServerCallRequest request, string? body = null, string? contentType = null)
    : HttpExecution(CreateRequest(method, request, body, contentType)), IVessikWebRequestExecution
{
    /// <summary>
    /// Encodes the response text again on each read, so keep the array when it is needed more than
    /// once.
    /// </summary>
    public byte[] ResponseData => Encoding.UTF8.GetBytes(Response);

    private static HttpCall CreateRequest(HttpMethod method, VessikServerCallRequest request, string? body, string? contentType)
    {
        // A copy, so the entries added below do not end up in the request, which is used again for
        // retries.
        var headers = new Dictionary<string, string>(request.Headers);
        // TryAdd keeps an entry that is already there, so an Authorization header set on the
        // request wins over its API key.
        headers.TryAdd(HeaderConstants.Authorization, request.ApiKey);
        if (contentType is not null)
        {
            headers.TryAdd("Content-Type", contentType);
        }

        return new HttpCall(method, request.Url) { Headers = headers, Body = body is null ? null : Encoding.UTF8.GetBytes(body) };
    }
}

public sealed class HEADWebRequestExecution(VessikServerCallRequest request) : AbstractWebRequestExecution(HttpMethod.Head, request);

public sealed class GETWebRequestExecution(VessikServerCallRequest request) : AbstractWebRequestExecution(HttpMethod.Get, request);

public sealed class POSTWebRequestExecution(VessikServerCallRequest request)
    : AbstractWebRequestExecution(HttpMethod.Post, request, request.Json, "application/json");

public sealed class PUTWebRequestExecution(VessikServerCallRequest request)
    : AbstractWebRequestExecution(HttpMethod.Put, request, request.Json);
