namespace Duskwall.Engine.Reactive;

/// <summary>A stream that holds a current value, hands it to each new subscriber at once and then reports every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }

    bool HasValue { get; }
}

public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    new T Value { get; set; }
}

/// <summary>A writable value. Subscribers hear of changes synchronously, in subscription order; disposal completes them.</summary>
public sealed class ReactiveProperty<T>(T initialValue) : IReactiveProperty<T>, IDisposable
{
    // A plain subject and a field: a behaviour subject would deliver to observers that left in mid-notification.
    private readonly Subject<T> _changes = new();
    private T _value = initialValue;
    private bool _isDisposed;

    public ReactiveProperty() : this(default!)
    {
    }

    public bool HasValue { get; private set; } = true;

    public T Value
    {
        get => _value;
        set
        {
            if (!HasValue || !EqualityComparer<T>.Default.Equals(_value, value))
            {
                SetValueAndForceNotify(value);
            }
        }
    }

    /// <summary>A property that stays silent until it is first set.</summary>
    public static ReactiveProperty<T> WithoutValue() => new() { HasValue = false };

    public void SetValueAndForceNotify(T value)
    {
        _value = value;
        HasValue = true;
        _changes.OnNext(value);
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscription = _changes.Subscribe(observer);
        if (HasValue && !_isDisposed)
        {
            Replay(observer, subscription);
        }

        return subscription;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _changes.OnCompleted();
    }

    public override string ToString() => _value?.ToString() ?? "(null)";

    internal void Fail(Exception error)
    {
        _isDisposed = true;
        _changes.OnError(error);
    }

    private void Replay(IObserver<T> observer, IDisposable subscription)
    {
        try
        {
            observer.OnNext(_value);
        }
        catch (Exception exception)
        {
            // Operators swallow whatever is thrown while they subscribe, so this is the only trace the failure leaves.
            subscription.Dispose();
            EngineLog.Exception(exception);
            throw;
        }
    }
}
