using System.Net.Http.Headers;
using System.Text;

namespace Duskwall.Engine.Platform;

public sealed record HttpCall(HttpMethod Method, string Url)
{
    /// <summary>Sent as they stand, the content type included.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[]? Body { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(120);

    public string Text => Encoding.UTF8.GetString(Body ?? []);

    // The address and the headers may hold keys.
    public override string ToString() => $"HTTP {Method}";
}

/// <param name="Status">0 when no answer arrived.</param>
public sealed record HttpAnswer(int Status, string Text = "")
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Null unless the transport failed or the status is 400 or higher. It never quotes the query, which may hold a key.</summary>
    public string? Error { get; init; } = Status is 0 or >= 400 ? $"HTTP status {Status}" : null;

    public bool IsTimeout { get; init; }
}

/// <summary>Web requests through the host's <see cref="HttpMessageHandler"/>, answered on the main thread.</summary>
public static class Http
{
    /// <summary>Calls back exactly once, in a later frame, unless the result is disposed first. Failures are answers too.</summary>
    public static IDisposable Send(HttpCall call, Action<HttpAnswer> onAnswer)
    {
        var engine = GameEngine.Current;
        var cancellation = new CancellationDisposable();
        var pending = new CompositeDisposable(cancellation);
        var timedOut = new HttpAnswer(0) { Error = "Request timeout", IsTimeout = true };
        MainThread.Timer(call.Timeout).Subscribe(_ => Finish(timedOut)).AddTo(pending);
        _ = Exchange(Application.Services.Get<HttpMessageHandler>(), call, cancellation.Token)
            .ContinueWith(answer => engine.Post(() => Finish(answer.Result)), TaskContinuationOptions.ExecuteSynchronously);
        return pending;

        void Finish(HttpAnswer answer)
        {
            if (!pending.IsDisposed)
            {
                pending.Dispose();
                onAnswer(answer);
            }
        }
    }

    /// <summary>Sends the call anew for each subscriber.</summary>
    public static IObservable<HttpAnswer> Observe(HttpCall call) => Observable.Create<HttpAnswer>(observer => Send(call, answer =>
    {
        observer.OnNext(answer);
        observer.OnCompleted();
    }));

    /// <summary>Escapes outside text so that it can only ever be one segment of a path.</summary>
    public static string PathSegment(string text) =>
        text is "" or "." or ".." ? throw new ArgumentException($"\"{text}\" cannot be part of an address.") : Uri.EscapeDataString(text);

    /// <summary>The headers of a message and of its content in one table that ignores case.</summary>
    public static Dictionary<string, string> HeadersOf(HttpHeaders headers, HttpContent? content) =>
        headers.NonValidated.Concat(content?.Headers.NonValidated ?? default)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    private static async Task<HttpAnswer> Exchange(HttpMessageHandler handler, HttpCall call, CancellationToken cancellation)
    {
        try
        {
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var request = ToRequest(call);
            using var response = await invoker.SendAsync(request, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var headers = HeadersOf(response.Headers, response.Content);
            return new HttpAnswer((int)response.StatusCode, Encoding.UTF8.GetString(body)) { Headers = headers };
        }
        catch (Exception exception)
        {
            return new HttpAnswer(0) { Error = exception.Message };
        }
    }

    private static HttpRequestMessage ToRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, new Uri(call.Url, UriKind.Absolute));
        request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
            {
                throw new FormatException($"The header {name} holds a line break.");
            }

            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return request;
    }
}
