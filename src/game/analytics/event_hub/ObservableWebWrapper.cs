/*
 * Wraps HTTP calls as observables, so that the endpoint fetcher and the hub client see failures as
 * stream errors. Get and Post both go through Send, which turns an answer into text or an
 * exception.
 */
namespace Framework.DataPlatform;

/// <summary>Cold streams of one value: a request runs when it is subscribed to.</summary>
public interface IObservableWeb
{
    IObservable<string> Get(string url);

    IObservable<string> Post(string url, byte[] body, IReadOnlyDictionary<string, string> requestHeaders, TimeSpan timeout);

    IObservable<long> Timer(TimeSpan retryInterval);
}

public sealed class WebRequestFailedException(int status, string error) : Exception(error)
{
    /// <summary>0 when no answer arrived.</summary>
    public int Status => status;
}

public sealed class ObservableWebWrapper : IObservableWeb
{
    public IObservable<string> Get(string url) => Send(new HttpCall(HttpMethod.Get, url));

    public IObservable<string> Post(string url, byte[] body, IReadOnlyDictionary<string, string> requestHeaders, TimeSpan timeout) =>
        Send(new HttpCall(HttpMethod.Post, url) { Body = body, Headers = requestHeaders, Timeout = timeout });

    public IObservable<long> Timer(TimeSpan retryInterval) => MainThread.Timer(retryInterval);

    /// <summary>
    /// The timeout case comes first, so an answer with both a timeout and an error fails as
    /// TimeoutException. The hub client passes that type on untranslated, and RetryPolicy does not
    /// retry it.
    /// </summary>
    private static IObservable<string> Send(HttpCall call) => Http.Observe(call).SelectMany(answer => answer switch
    {
        { IsTimeout: true } => Observable.Throw<string>(new TimeoutException()),
        { Error: { } error } => Observable.Throw<string>(new WebRequestFailedException(answer.Status, error)),
        _ => Observable.Return(answer.Text),
    });
}
