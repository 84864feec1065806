using System.Text;

namespace Packages.Ostrane;

public interface IWebRequestExecution<out TResponse>
{
    bool Error { get; }
    string? Exception { get; }
    TResponse Response { get; }

    void OnComplete(Action handler);

    void OnProgress(Action<float> handler);
}

/// <summary>A request that is sent as soon as it is made.</summary>
public sealed class OstraneRequestExecution : IWebRequestExecution<string>
{
    private readonly Queue<Action> _handlers = [];
    private HttpAnswer? _answer;

    public OstraneRequestExecution(OstraneRequestData request)
    {
        var call = request.Method != "POST" ? new HttpCall(HttpMethod.Get, request.Url) : new HttpCall(HttpMethod.Post, request.Url)
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" },
            Body = request.JsonBody is { } body ? Encoding.UTF8.GetBytes(body) : null,
        };
        Http.Send(call, answer =>
        {
            _answer = answer;
            while (_handlers.TryDequeue(out var handler))
            {
                handler();
            }
        });
    }

    public bool Error => Exception is not null;
    public string? Exception => _answer?.Error;
    public string Response => _answer?.Text ?? "";

    public void OnComplete(Action handler)
    {
        if (_answer is null)
        {
            _handlers.Enqueue(handler);
        }
        else
        {
            handler();
        }
    }

    public void OnProgress(Action<float> handler)
    {
        if (_answer is null)
        {
            handler(0);
        }

        OnComplete(() => handler(1));
    }
}
