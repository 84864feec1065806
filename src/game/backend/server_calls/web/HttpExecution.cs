/*
 * Sends one HTTP request from its constructor and collects handlers until the answer arrives.
 * Complete then stores the answer and runs the waiting handlers in the order they were added,
 * while a handler added later runs at once. Before that the properties read a placeholder with
 * status 0 and no error.
 */
namespace Packages.ServerCalls;

/// <summary>Sends its call at once. Its progress goes from 0 straight to 1.</summary>
public abstract class HttpExecution : IWebRequestExecution<string>
{
    private readonly List<Action> _completionActions = [];
    private HttpAnswer _answer = new(0) { Error = null };

    protected HttpExecution(HttpCall call) => Http.Send(call, Complete);

    public bool Error => _answer.Error is not null;
    public string Exception => _answer.Error ?? "";
    public virtual string Response => _answer.Text;
    public long ResponseCode => _answer.Status;
    public IReadOnlyDictionary<string, string> ResponseHeaders => _answer.Headers;

    protected bool IsDone { get; private set; }

    public virtual void OnComplete(Action handler) => WhenDone(handler);

    public virtual void OnProgress(Action<float> handler)
    {
        if (!IsDone)
        {
            handler(0);
        }

        WhenDone(() => handler(1));
    }

    private void WhenDone(Action action)
    {
        if (IsDone)
        {
            action();
        }
        else
        {
            _completionActions.Add(action);
        }
    }

    private void Complete(HttpAnswer answer)
    {
        _answer = answer;
        IsDone = true;
        // The answer and IsDone are set first, so handlers read the final answer, and a handler
        // added by one of them runs directly instead of changing the list during the loop.
        _completionActions.ForEach(action => action());
        _completionActions.Clear();
    }
}
