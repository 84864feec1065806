namespace Packages.ServerCalls;

/// <summary>The caller's handle on a call, the same across its attempts. A late handler hears everything but past time-outs.</summary>
public interface IServerCall<TResult>
{
    IServerCall<TResult> OnSent(Action handler);

    IServerCall<TResult> OnProgress(Action<float> handler);

    IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false);

    IServerCall<TResult> OnError(Action<Exception> handler);

    IServerCall<TResult> OnCancel(Action handler);

    IServerCall<TResult> OnTimeout(Action handler);

    IServerCall<TMapped> Select<TMapped>(Func<TResult, TMapped> mapper);
}

public interface ISingleServerCall<TResult> : IServerCall<TResult>, IDisposable;

public interface IMutableServerCall<TResult> : ISingleServerCall<TResult>
{
    ServerCallState State { get; }

    void ToSent();

    void Progress(float progress);

    void ToSuccess(TResult result);

    void ToTimeout();

    void ToError(Exception exception);

    void ToCancel();
}
