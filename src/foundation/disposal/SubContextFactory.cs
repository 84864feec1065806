namespace Frameworks.Utilities.Reactive;

public interface ISubContextFactory
{
    /// <summary>Each argument is bound in the new context under its own type and all its interfaces.</summary>
    ISubContext Create<TInstaller>(params object[] arguments) where TInstaller : Installer;
}

public sealed class SubContextFactory(Container parent, IDispatcher dispatcher) : ISubContextFactory, IDisposable
{
    private readonly List<SubContext> _subContexts = [];

    public ISubContext Create<TInstaller>(params object[] arguments) where TInstaller : Installer
    {
        var child = parent.CreateChild();
        var subContext = new SubContext();
        child.BindDisposers(DisposerType.SubContext, typeof(TInstaller).Name);
        child.Bind<ISubContextDisposer>().FromInstance(subContext);
        foreach (var argument in arguments)
        {
            child.BindInterfacesAndSelf(argument.GetType()).FromInstance(argument);
        }

        // A failing installer is logged, and the context goes on with the bindings made so far.
        EngineLog.Guard(child.Instantiate<TInstaller>().InstallBindings);
        child.Start();

        subContext.Add(child);
        dispatcher.EveryUpdate.Subscribe(child.Tick).AddTo(subContext);
        dispatcher.EveryLateUpdate.Subscribe(child.LateTick).AddTo(subContext);
        dispatcher.EveryFixedUpdate.Subscribe(child.FixedTick).AddTo(subContext);
        _subContexts.Add(subContext);
        subContext.OnDisposal(() => _subContexts.Remove(subContext));
        return subContext;
    }

    public void Dispose()
    {
        foreach (var subContext in _subContexts.ToArray())
        {
            subContext.Dispose();
        }
    }
}
