namespace Packages.GUIFramework.Runtime;

public interface IOpenPanelService
{
    void OpenPanel<T>() where T : IPanelView;

    void OpenPanel(Type viewType);

    /// <summary>Opens the panel once the screen is free. Higher priorities go first; priority 0 always joins the end.</summary>
    void EnqueuePanel<T>(int priority = 0) where T : IPanelView;

    /// <summary>Queues the panel unless it is already queued or open.</summary>
    void EnqueuePanelSafe<T>(int priority = 0) where T : IPanelView;
}

public interface IClosePanelService
{
    void ClosePanel<T>(bool skipTransition = false) where T : IPanelView;

    void ClosePanel(Type viewType, bool skipTransition = false);
}

/// <summary>The stack of open panels and the queue of waiting ones. A panel counts as open until its close transition has ended.</summary>
public interface IPanelManagementService : IOpenPanelService, IClosePanelService
{
    IReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; }

    IReadOnlyReactiveProperty<int> OpenPanelsCount { get; }

    IObservable<Type> OnPanelOpened { get; }

    IObservable<Type> OnPanelClosed { get; }

    int QueueCount { get; }

    /// <summary>Whether the panel is open, now and whenever any panel opens or closes. Silent if the panel is not registered yet.</summary>
    IObservable<bool> IsPanelOpened<T>() where T : IPanelView;

    /// <summary>Whether an open panel is of one of the types or derives from one.</summary>
    bool IsPanelOpen(params Type[] viewTypes);

    bool IsAlreadyEnqueued<T>() where T : IPanelView;

    void CloseAllPanels();

    bool TryCloseTopMostPanel(bool skipTransition = false);

    void Register(IPanelProxy proxy);

    /// <summary>Removes the proxy only if it is the registered one, and not that of a second controller of the type.</summary>
    void Unregister(IPanelProxy proxy);
}

public interface IDequeueDelayFramesProvider
{
    int DelayFrames { get; }
}

public static class PanelManagementExtensions
{
    public static IObservable<Unit> ForPanel<T>(this IObservable<Type> viewTypes) where T : IPanelView =>
        viewTypes.Where(type => type == typeof(T)).AsUnitObservable();
}
