/*
 * Makes living lifecycles visible as scene objects, so that one which outlasts its use can be seen
 * with the stack trace of its creation. Installing stores a container and rebinds
 * ICustomLifecycle. Replace then wraps a given lifecycle in a decorator tied to a view, and the
 * view's injection hangs it under the shared root. When the parent disposer ends, the decorator's
 * callback destroys the view and the root is renamed.
 */
using System.Diagnostics;
using System.Globalization;
using Packages.Utility.ReactiveExtensions.Scripts.Internal;

namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>Hunts leaks by giving lifecycles a scene object each, which lives until the lifecycle's parent ends.</summary>
public static class CustomLifecycleDebug
{
    public const string K_debugDefineSymbol = "DEBUG";
    public const string K_debugLeaksDefineSymbol = "DEBUG_LEAKS";

    private static readonly EngineLocal<Container?> Installed = new(() => null);
    private static readonly EngineLocal<Dictionary<string, int>> LabelDictionary = new(() => []);

    /// <summary>
    /// Calls are compiled in only where the calling code defines DEBUG_LEAKS; the Impl methods run
    /// regardless of the symbol.
    /// </summary>
    [Conditional(K_debugLeaksDefineSymbol)]
    public static void InstallCustomLifecycleDebug(this Container container) => InstallCustomLifecycleDebugImpl(container);

    [Conditional(K_debugLeaksDefineSymbol)]
    public static void Replace(ref ICustomLifecycle lifecycle, IDisposer parent) => ReplaceImpl(ref lifecycle, parent);

    public static void InstallCustomLifecycleDebugImpl(Container container)
    {
        Installed.Value = container;
        // Transient, so each consumer gets its own lifecycle, which ends with the disposer of the
        // context that resolves it.
        container.Rebind<ICustomLifecycle>().FromMethod(context => CustomLifecycle.Create(context.Resolve<IDisposer>())).AsTransient();
    }

    public static void ReplaceImpl(ref ICustomLifecycle lifecycle, IDisposer parent)
    {
        // Until a container is installed, the caller's lifecycle stays as it was.
        if (Installed.Value is not { } container)
        {
            return;
        }

        // Skipping one frame leaves this method out, so the trace starts at its caller.
        var trace = new StackTrace(skipFrames: 1, fNeedFileInfo: true);
        var view = container.CreateObject(trace.GetName(nameof(CustomLifecycle), LabelDictionary.Value))
            .Add(new CustomLifecycleDebugView { StackTrace = trace.ToString() });
        // Injection runs the view's Setup, which needs the scene object made just above.
        container.Inject(view);
        lifecycle = new CustomLifecycleDebugDecorator(lifecycle, view, parent);
    }
}

public sealed class CustomLifecycleDebugDecorator : ICustomLifecycle
{
    private readonly ICustomLifecycle _lifecycle;
    private readonly CustomLifecycleDebugView _view;

    public CustomLifecycleDebugDecorator(ICustomLifecycle lifecycle, CustomLifecycleDebugView view, IDisposer parent)
    {
        (_lifecycle, _view) = (lifecycle, view);
        // Tied to the parent's end, not to Reset, because a lifecycle can be filled again after a
        // reset.
        parent.OnDisposal(() => view.Destructed = true);
    }

    public string Source
    {
        set => _view.Source = value;
    }

    public void Add(IDisposable disposable) => _lifecycle.Add(disposable);

    public void Reset()
    {
        // Noted first, so the time is recorded even if a member throws while being disposed.
        _view.LatestReset = Time.Clock.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture);
        _lifecycle.Reset();
    }
}

/// <summary>All of these hang under one root, whose name counts them.</summary>
public sealed class CustomLifecycleDebugView : Component
{
    private static readonly EngineLocal<SceneObject?> Root = new(() => null);

    public string LatestReset { get; set; } = "";

    public string Source { get; set; } = "";

    public string StackTrace { get; init; } = "";

    public bool Destructed
    {
        // Only true acts; setting false changes nothing.
        set
        {
            if (value)
            {
                SceneObject.Destroy();
                RenameRoot();
            }
        }
    }

    private static void RenameRoot() => Root.Value?.Name = $"CustomLifecycle ChildCount: {Root.Value.Transform.Children.Count}";

    [Inject]
    private void Setup(Container container)
    {
        // A root that was destroyed is replaced, so later views still have a living parent.
        Root.Value = Root.Value.IsNullOrDestroyed() ? container.CreateObject("") : Root.Value;
        Root.Value.Add(SceneObject);
        // Comes after the add so that the count includes this view.
        RenameRoot();
    }
}
