/*
 * Starts a headless host and binds the disposers and reactive services that tests resolve from the
 * container. Teardown ends the container first, so whatever it disposes still has a running
 * engine.
 */
namespace Duskwall.Tests.Foundation;

/// <summary>Base of tests that need a running engine and a context with a disposer.</summary>
public abstract class FoundationTest : IDisposable
{
    protected FoundationTest(bool isDebugBuild = false)
    {
        Host = new HeadlessHost(configure: host => host with { IsDebugBuild = isDebugBuild });
        Container.BindDisposers(DisposerType.Game);
        Container.BindInterfaces<ReactiveDispatcher>().AsSingle();
        Container.BindInstance(MainThread.Scheduler);
    }

    protected HeadlessHost Host { get; }

    protected Container Container { get; } = new();

    protected IDisposer Disposer => Container.Resolve<IDisposer>();

    public void Dispose()
    {
        Container.Dispose();
        Host.Dispose();
    }

    /// <summary>
    /// The list keeps filling after it is returned, as the stream emits.
    /// </summary>
    protected static List<T> Watch<T>(IObservable<T> stream)
    {
        List<T> seen = [];
        stream.Subscribe(seen.Add);
        return seen;
    }
}
