using System.Runtime.ExceptionServices;

namespace Duskwall.Engine.Injection;

public sealed partial class Container
{
    private ITickable[] tickables = [];
    private ILateTickable[] lateTickables = [];
    private IFixedTickable[] fixedTickables = [];

    /// <summary>Raised once the services of this context have been disposed, while its pools still exist.</summary>
    internal event Action? ServicesEnded;

    public bool IsDisposed { get; private set; }

    /// <summary>Creates the eager bindings, then every local initialisable and tickable, and only then initialises them.</summary>
    public void Start()
    {
        CreateEagerBindings();
        var initializables = InExecutionOrder<IInitializable>();
        var ticking = (InExecutionOrder<ITickable>(), InExecutionOrder<ILateTickable>(), InExecutionOrder<IFixedTickable>());
        foreach (var initializable in initializables)
        {
            initializable.Initialize();
        }

        (tickables, lateTickables, fixedTickables) = ticking;
    }

    public void Tick()
    {
        foreach (var tickable in tickables)
        {
            tickable.Tick();
        }
    }

    public void LateTick()
    {
        foreach (var tickable in lateTickables)
        {
            tickable.LateTick();
        }
    }

    public void FixedTick()
    {
        foreach (var tickable in fixedTickables)
        {
            tickable.FixedTick();
        }
    }

    /// <summary>
    /// Ends the nested contexts, then the existing instances that this one binds as <see cref="IDisposable"/>, last bound first.
    /// One that throws does not spare the others.
    /// </summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        (tickables, lateTickables, fixedTickables) = ([], [], []);
        Parent?.children.Remove(this);

        List<Exception> failures = [];
        foreach (var child in Enumerable.Reverse(children).ToArray())
        {
            End(child, failures);
        }

        // Read one at a time: ending one service may be what first creates an earlier one.
        foreach (var binding in Find(new Dependency(typeof(IDisposable), Local: true)).Reverse())
        {
            End(binding.Instance as IDisposable, failures);
        }

        ServicesEnded?.Invoke();
        Pools.ForEach(pool => pool.Clear());
        if (failures.Count > 0)
        {
            ExceptionDispatchInfo.Throw(failures.Count == 1 ? failures[0] : new AggregateException(failures));
        }
    }

    internal void CreateEagerBindings()
    {
        foreach (var binding in bindings.Where(binding => binding.IsEager).ToArray())
        {
            Get(binding);
        }
    }

    private static void End(IDisposable? disposable, List<Exception> failures)
    {
        try
        {
            disposable?.Dispose();
        }
        catch (Exception failure)
        {
            failures.Add(failure);
        }
    }

    private T[] InExecutionOrder<T>() =>
    [
        .. Find(new Dependency(typeof(T), Local: true)).ToArray()
            .Select(binding => (binding.Order, Service: (T)Get(binding)))
            .OrderBy(each => each.Order)
            .Select(each => each.Service),
    ];
}
