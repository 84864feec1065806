namespace Packages.ServerCalls;

/// <summary>One HTTP request in flight. Its answer stays readable for as long as it is held.</summary>
public interface IWebRequestExecution<out T>
{
    /// <summary>The transport failed, or the status is 400 or higher.</summary>
    bool Error { get; }

    string Exception { get; }
    T Response { get; }
    long ResponseCode { get; }
    IReadOnlyDictionary<string, string> ResponseHeaders { get; }

    void OnComplete(Action handler);

    void OnProgress(Action<float> handler);
}
