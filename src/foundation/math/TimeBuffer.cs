namespace Utility;

/// <summary>A one-shot wait that starts over when it is started again. It ignores the time scale.</summary>
public sealed class TimeBuffer : AbstractDisposable
{
    private readonly TimeSpan _timeout;
    private readonly SubscriptionSlot _timer = new();
    private readonly Subject<Unit> _onBufferCompleted = new();

    public TimeBuffer(double timeoutSeconds) : this(TimeUtils.SecondsToTimeSpan(timeoutSeconds))
    {
    }

    public TimeBuffer(TimeSpan timeout)
    {
        _timeout = timeout;
        _timer.AddTo(Disposer);
        Disposer.OnDisposal(_onBufferCompleted.OnCompleted);
    }

    public IObservable<Unit> OnBufferCompleted => _onBufferCompleted;

    public void Start() => _timer.Replace(() => MainThread.Timer(_timeout).SubscribeBlind(() => _onBufferCompleted.OnNext(Unit.Default)));

    public void Cancel() => _timer.Clear();
}
