/*
 * Translates an IWebRequestData into the HttpCall that the base class sends, and guards the
 * registration of handlers. CreateWebRequest runs before the base constructor, so an unknown type
 * throws before anything is sent.
 */
using System.Text;

namespace Packages.ServerCalls;

/// <summary>Runs an <see cref="IWebRequestData"/>. It takes one progress handler and one completion handler.</summary>
public sealed class WebRequestExecution(IWebRequestData requestData) : HttpExecution(CreateWebRequest(requestData))
{
    private readonly HashSet<string> _registered = [];

    public IWebRequestData RequestData { get; } = requestData;
    /// <summary>
    /// A Delete reads as empty even if the server sent a body.
    /// </summary>
    public override string Response => RequestData.Type == WebRequestType.Delete ? "" : base.Response;

    public override void OnComplete(Action handler)
    {
        RegisterOnce(nameof(OnComplete));
        base.OnComplete(handler);
    }

    public override void OnProgress(Action<float> handler)
    {
        RegisterOnce(nameof(OnProgress));
        base.OnProgress(handler);
    }

    /// <summary>
    /// Post and Put encode their text as UTF-8, with null taken as empty; Post also percent-escapes
    /// it first.
    /// </summary>
    private static HttpCall CreateWebRequest(IWebRequestData data) => data.Type switch
    {
        WebRequestType.Get => new HttpCall(HttpMethod.Get, data.Url),
        WebRequestType.Head => new HttpCall(HttpMethod.Head, data.Url),
        WebRequestType.Post => new HttpCall(HttpMethod.Post, data.Url)
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/x-www-form-urlencoded" },
            Body = Encoding.UTF8.GetBytes(Uri.EscapeDataString(data.BodyData ?? "")),
        },
        WebRequestType.Put => new HttpCall(HttpMethod.Put, data.Url) { Body = Encoding.UTF8.GetBytes(data.BodyData ?? "") },
        WebRequestType.Delete => new HttpCall(HttpMethod.Delete, data.Url),
        _ => throw new ArgumentOutOfRangeException(nameof(data), data.Type, null),
    };

    /// <summary>
    /// Add returns false for a name already in the set, so a second handler of the same kind throws
    /// while the request is running. Once it is done the check is skipped, as the base class then
    /// runs the handler at once and stores nothing.
    /// </summary>
    private void RegisterOnce(string callback)
    {
        if (!IsDone && !_registered.Add(callback))
        {
            throw new InvalidOperationException($"{callback} callback was already set");
        }
    }
}
