using System.Runtime.CompilerServices;

namespace Packages.Vessik;

public sealed record RequestStats(string Identifier, double DurationMs, int Retries);

public interface IRequestHealthTracker
{
    IObservable<RequestStats> OnRequestTracked { get; }

    void StartRemoteCall(ITrackableRequest request);

    void StopRemoteCall(ITrackableRequest request);
}

/// <summary>Times every attempt that gets an answer or fails.</summary>
public sealed class RequestHealthTracker : IRequestHealthTracker, IDisposable
{
    private readonly ConditionalWeakTable<ITrackableRequest, StrongBox<long>> _starts = [];
    private readonly Subject<RequestStats> _onRequestTracked = new();

    public IObservable<RequestStats> OnRequestTracked => _onRequestTracked;

    public void StartRemoteCall(ITrackableRequest request) => _starts.AddOrUpdate(request, new StrongBox<long>(Time.Clock.GetTimestamp()));

    public void StopRemoteCall(ITrackableRequest request)
    {
        if (_starts.TryGetValue(request, out var start))
        {
            var milliseconds = Math.Floor(Time.Clock.GetElapsedTime(start.Value).TotalMilliseconds);
            _onRequestTracked.OnNext(new RequestStats(request.Identifier, milliseconds, request.Retries));
        }
    }

    public void Dispose() => _onRequestTracked.OnCompleted();
}
