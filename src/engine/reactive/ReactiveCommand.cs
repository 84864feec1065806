namespace Duskwall.Engine.Reactive;

/// <summary>A stream of executions that a stream of flags can switch off.</summary>
public sealed class ReactiveCommand(IObservable<bool> canExecute) : IObservable<Unit>, IDisposable
{
    private readonly Subject<Unit> _executions = new();
    private readonly ReadOnlyReactiveProperty<bool> _canExecute = new(canExecute, true);
    private bool _isDisposed;

    public ReactiveCommand() : this(Observable.Never<bool>())
    {
    }

    /// <summary>Notifies the subscribers, unless the command is switched off or disposed; tells whether it did.</summary>
    public bool Execute()
    {
        if (_isDisposed || !_canExecute.Value)
        {
            return false;
        }

        _executions.OnNext(Unit.Default);
        return true;
    }

    public IDisposable Subscribe(IObserver<Unit> observer) => _executions.Subscribe(observer);

    public void Dispose()
    {
        _isDisposed = true;
        _canExecute.Dispose();
        _executions.OnCompleted();
    }
}
