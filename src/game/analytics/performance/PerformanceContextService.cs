/*
 * Relays start and stop signals for the contexts of one enum to whoever subscribed to them.
 * SetContext sends the signal through the context's own subject and, for a start, then updates
 * Current and the breadcrumbs.
 */
using Frameworks.Utilities.LazyValues;

namespace Packages.GamePerformanceService.Runtime;

/// <summary>Where the game signals that a context starts or stops.</summary>
public interface IPerformanceContextService<T> where T : struct, Enum
{
    /// <summary>The contexts started last, oldest first.</summary>
    List<T> Breadcrumbs { get; }

    IReadOnlyReactiveProperty<T> Current { get; }

    /// <summary>True for a start, false for a stop; nothing is replayed.</summary>
    IObservable<bool> GetContext(T context);

    void SetContext(bool start, T context);
}

public sealed class PerformanceContextService<T> : IPerformanceContextService<T> where T : struct, Enum
{
    private const int K_breadcrumbsLength = 50;

    private readonly ILazyDictionary<T, Subject<bool>> _signals = new LazyDictionary<T, Subject<bool>>(_ => new Subject<bool>());
    private readonly ReactiveProperty<T> _current = new();
    private readonly Queue<T> _breadcrumbs = [];

    public List<T> Breadcrumbs => [.. _breadcrumbs];

    /// <summary>
    /// Holds the enum's zero value before the first start. A stop leaves it unchanged, so the
    /// context it names may have ended.
    /// </summary>
    public IReadOnlyReactiveProperty<T> Current => _current;

    public IObservable<bool> GetContext(T context) => _signals[context];

    public void SetContext(bool start, T context)
    {
        // Subscribers run first, so during a start they still see the previous Current and
        // breadcrumbs.
        _signals[context].OnNext(start);
        if (!start)
        {
            return;
        }

        _current.Value = context;
        _breadcrumbs.Enqueue(context);
        // The 50th entry pushes out the oldest, so at most 49 remain.
        if (_breadcrumbs.Count == K_breadcrumbsLength)
        {
            _breadcrumbs.Dequeue();
        }
    }
}
