/*
 * Keeps the reports of one operation in four reactive properties, written through IProcess and
 * read through IOperationProgress on the same object. Start, Success and Error have no value until
 * they are reported, whereas Progress has one from the beginning, 0.
 */
namespace Packages.Progress;

public interface IOperationProgress<T>
{
    IObservable<Unit> Start { get; }
    IObservable<T> Success { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
    IObservable<Exception> Error { get; }
}

public interface IProcess<in T>
{
    void OnStart();

    void OnSuccess(T result);

    void OnProgress(float progress);

    void OnError(Exception error);
}

/// <summary>Both ends of an operation's reports. Whatever was reported also reaches a subscriber that comes later.</summary>
public sealed class Progression<T> : IOperationProgress<T>, IProcess<T>
{
    private readonly ReactiveProperty<Unit> _start = ReactiveProperty<Unit>.WithoutValue();
    private readonly ReactiveProperty<T> _success = ReactiveProperty<T>.WithoutValue();
    private readonly ReactiveProperty<float> _progress = new(0);
    private readonly ReactiveProperty<Exception> _error = ReactiveProperty<Exception>.WithoutValue();

    public IObservable<Unit> Start => _start;
    public IObservable<T> Success => _success;
    public IReadOnlyReactiveProperty<float> Progress => _progress;
    public IObservable<Exception> Error => _error;

    public void OnStart() => _start.Value = Unit.Default;

    /// <summary>
    /// Progress is filled before the result is published, so a subscriber to Success finds it at 1
    /// even if no progress was ever reported.
    /// </summary>
    public void OnSuccess(T result)
    {
        OnProgress(1);
        _success.Value = result;
    }

    /// <summary>
    /// Values outside the range are clamped: 1.3 is stored as 1.
    /// </summary>
    public void OnProgress(float progress) => _progress.Value = Maths.Clamp01(progress);

    public void OnError(Exception error) => _error.Value = error;
}
