using System.Net;
using System.Text;

namespace Duskwall.LocalServices.Web;

/// <summary>
/// The game's web services, answered inside the process. Their host name can never resolve, so no request for them can leave the
/// machine; only an address configured to another host reaches the network.
/// </summary>
public sealed class LocalWeb : HttpMessageHandler
{
    public const string BaseUrl = "https://" + HostName;

    private const string HostName = "services.duskwall.invalid";

    private readonly List<(HttpMethod Method, string Path, Func<HttpCall, HttpAnswer> Answer)> _routes = [];
    private readonly Lazy<HttpMessageInvoker> _network = new(() => new HttpMessageInvoker(new SocketsHttpHandler()));

    /// <summary>A server that answers for the services in place of the routes in this process, such as the loopback host.</summary>
    public Uri? ForwardTo { get; set; }

    /// <summary>Lets only calls with the service's key and a body within the bound reach a route.</summary>
    public static Func<HttpCall, HttpAnswer> Guarded(string apiKey, int maxBodyBytes, Func<HttpCall, HttpAnswer> answer) => call =>
        call.Headers.GetValueOrDefault("Authorization") != apiKey ? new HttpAnswer(401)
        : call.Body?.Length > maxBodyBytes ? new HttpAnswer(413)
        : answer(call);

    /// <summary>
    /// Serves a path, or with a closing "*" everything that starts with it. The latest matching route wins until it is disposed.
    /// An answer with status 0 acts as a service that cannot be reached.
    /// </summary>
    public IDisposable Map(HttpMethod method, string path, Func<HttpCall, HttpAnswer> answer)
    {
        _routes.Add((method, path, answer));
        return Disposable.Create(() => _routes.Remove((method, path, answer)));
    }

    public HttpAnswer Answer(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address))
        {
            return new HttpAnswer(400, "The address is not a URL");
        }

        var route = _routes.FindLast(route => route.Method == call.Method && Matches(route.Path, address.AbsolutePath));
        try
        {
            return route.Answer?.Invoke(call) ?? new HttpAnswer(404);
        }
        catch (Exception exception)
        {
            return new HttpAnswer(500, exception.Message);
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (ForwardTo is not null && request.RequestUri!.Host == HostName)
        {
            request.RequestUri = new Uri(ForwardTo.GetLeftPart(UriPartial.Authority) + request.RequestUri.PathAndQuery);
        }

        if (request.RequestUri!.Host != HostName)
        {
            return await _network.Value.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }

        return ToResponse(Answer(new HttpCall(request.Method, request.RequestUri.AbsoluteUri)
        {
            Headers = Http.HeadersOf(request.Headers, request.Content),
            Body = request.Content is { } content ? await content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false) : null,
        }));
    }

    private static bool Matches(string pattern, string path) =>
        pattern.EndsWith('*') ? path.StartsWith(pattern[..^1], StringComparison.Ordinal) : path == pattern;

    private static HttpResponseMessage ToResponse(HttpAnswer answer)
    {
        if (answer.Status == 0)
        {
            throw new HttpRequestException("Cannot connect to the service");
        }

        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(answer.Text));
        var response = new HttpResponseMessage((HttpStatusCode)answer.Status) { Content = content };
        foreach (var (name, value) in answer.Headers)
        {
            if (!response.Headers.TryAddWithoutValidation(name, value))
            {
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return response;
    }
}
