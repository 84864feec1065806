namespace Duskwall.Engine.Reactive;

/// <summary>
/// Holds one subscription at a time. Unlike a serial disposable it keeps the newest subscription even when that one is made
/// from inside the replay of its predecessor, which finishes subscribing later.
/// </summary>
public sealed class SubscriptionSlot : IDisposable
{
    private readonly SerialDisposable _current = new();

    /// <summary>Ends the held subscription, then makes and holds a new one.</summary>
    public void Replace(Func<IDisposable> subscribe)
    {
        var place = new SingleAssignmentDisposable();
        _current.Disposable = place;
        if (!place.IsDisposed)
        {
            place.Disposable = subscribe();
        }
    }

    public void Clear() => _current.Disposable = null;

    public void Dispose() => _current.Dispose();
}
