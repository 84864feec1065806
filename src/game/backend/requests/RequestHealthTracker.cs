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
    private readonly ConditionalWeakTable<ITrackableRequest, Stopwatch> _stopwatches = [];
    private readonly Subject<RequestStats> _onRequestTracked = new();

    public IObservable<RequestStats> OnRequestTracked => _onRequestTracked;

    // A retry reuses its request, and so restarts the same stopwatch.
    public void StartRemoteCall(ITrackableRequest request) => _stopwatches.GetOrCreateValue(request).Restart();

    /// <summary>The stopwatch stays stopped, so a second stop, such as a late answer, publishes the same time again.</summary>
    public void StopRemoteCall(ITrackableRequest request)
    {
        if (_stopwatches.TryGetValue(request, out var stopwatch))
        {
            stopwatch.Stop();
            var milliseconds = Math.Floor(stopwatch.Elapsed.TotalMilliseconds);
            _onRequestTracked.OnNext(new RequestStats(request.Identifier, milliseconds, request.Retries));
        }
    }

    public void Dispose() => _onRequestTracked.OnCompleted();

    /// <summary>On the engine's clock, which tests drive.</summary>
    private sealed class Stopwatch
    {
        private long? _startedAt;

        public TimeSpan Elapsed { get; private set; }

        public void Restart() => (_startedAt, Elapsed) = (Time.Clock.GetTimestamp(), TimeSpan.Zero);

        public void Stop()
        {
            if (_startedAt is { } start)
            {
                (_startedAt, Elapsed) = (null, Time.Clock.GetElapsedTime(start));
            }
        }
    }
}
