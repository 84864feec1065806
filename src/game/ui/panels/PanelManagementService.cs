/*
 * Keeps the stack of open panels, whose last element is the top, and the queue of waiting ones.
 * Controllers register a proxy under their view type, and opening or closing looks it up there.
 * Opening first closes what the panel's OpenPanelType demands, then adds the proxy to the stack
 * and starts its view. A removal from the stack is announced as a close, and some frames later the
 * queue is tried again.
 */
namespace Packages.GUIFramework.Runtime;

public sealed class PanelManagementService : IPanelManagementService
{
    /// <summary>
    /// During these frames code that reacts to a close can open a panel itself; TryDequeue then
    /// finds the stack occupied and leaves the queue waiting.
    /// </summary>
    private const int DefaultQueueDelayFrames = 3;

    private readonly ILogger _logger;
    private readonly Dictionary<Type, IPanelProxy> _panelProxies = [];
    private readonly ReactiveCollection<IPanelProxy> _openPanels;
    private readonly Subject<Type> _onPanelOpened = new();
    private readonly Subject<Type> _onPanelClosed = new();
    /// <summary>
    /// Not readonly, because queueing with a priority replaces it with a sorted copy.
    /// </summary>
    private Queue<PanelQueueItem> _panelQueue = new();

    public PanelManagementService(IDisposer disposer, ILogger logger, IDequeueDelayFramesProvider? delayProvider = null)
    {
        _logger = logger;
        _openPanels = new ReactiveCollection<IPanelProxy>().AddTo(disposer);
        OpenPanelsCount = _openPanels.ObserveCountChanged(notifyCurrentCount: true).ToReadOnlyReactiveProperty().AddTo(disposer);
        IsAnyPanelOpen = OpenPanelsCount.Select(count => count > 0).ToReadOnlyReactiveProperty().AddTo(disposer);

        // Closes are announced from the removal itself, so the instant and the animated way both
        // raise the event without doing so themselves.
        _openPanels.ObserveRemove().Subscribe(removal => _onPanelClosed.OnNext(removal.Value.ViewType)).AddTo(disposer);
        _onPanelClosed.DelayFrame(delayProvider?.DelayFrames ?? DefaultQueueDelayFrames).Subscribe(_ => TryDequeue()).AddTo(disposer);
        disposer.OnDisposal(() =>
        {
            // With the queue empty, a late TryDequeue finds nothing to open.
            _panelQueue.Clear();
            _onPanelOpened.OnCompleted();
            _onPanelClosed.OnCompleted();
        });
    }

    public IReadOnlyReactiveProperty<bool> IsAnyPanelOpen { get; }

    public IReadOnlyReactiveProperty<int> OpenPanelsCount { get; }

    public IObservable<Type> OnPanelOpened => _onPanelOpened;

    public IObservable<Type> OnPanelClosed => _onPanelClosed;

    public int QueueCount => _panelQueue.Count;

    /// <summary>
    /// The first proxy of a view type wins, and a second one is ignored until the first is
    /// unregistered.
    /// </summary>
    public void Register(IPanelProxy proxy) => _panelProxies.TryAdd(proxy.ViewType, proxy);

    public void Unregister(IPanelProxy proxy)
    {
        if (_panelProxies.GetValueOrDefault(proxy.ViewType) == proxy)
        {
            _panelProxies.Remove(proxy.ViewType);
        }
    }

    /// <summary>
    /// The proxy is looked up once, at the call. Each change of the count sends a value, so the
    /// same answer can come several times in a row.
    /// </summary>
    public IObservable<bool> IsPanelOpened<T>() where T : IPanelView =>
        _panelProxies.TryGetValue(typeof(T), out var proxy)
            ? _openPanels.ObserveCountChanged(notifyCurrentCount: true).Select(_ => _openPanels.Contains(proxy))
            : Observable.Never<bool>();

    public bool IsPanelOpen(params Type[] viewTypes) => _openPanels.Any(proxy => viewTypes.Any(proxy.ViewType.IsAssignableTo));

    /// <summary>
    /// Compares the exact type, while IsPanelOpen also accepts derived ones.
    /// </summary>
    public bool IsAlreadyEnqueued<T>() where T : IPanelView => _panelQueue.Any(item => item.ViewType == typeof(T));

    public void OpenPanel<T>() where T : IPanelView => OpenPanel(typeof(T));

    public void OpenPanel(Type viewType)
    {
        if (FindPanelToOpen(viewType) is { } proxy)
        {
            Open(proxy);
        }
    }

    public void EnqueuePanel<T>(int priority = 0) where T : IPanelView
    {
        _panelQueue.Enqueue(new PanelQueueItem(typeof(T), priority));
        if (priority != 0)
        {
            // The sort is stable, so equal priorities keep their order: 5 joining a queue of 5 and
            // 0 lands between them.
            _panelQueue = new Queue<PanelQueueItem>(_panelQueue.OrderByDescending(item => item.Priority));
        }

        // On a free screen this opens the head of the queue at once, which need not be the panel
        // just added.
        TryDequeue();
    }

    public void EnqueuePanelSafe<T>(int priority = 0) where T : IPanelView
    {
        if (!IsAlreadyEnqueued<T>() && !IsPanelOpen(typeof(T)))
        {
            EnqueuePanel<T>(priority);
        }
    }

    public void ClosePanel<T>(bool skipTransition = false) where T : IPanelView => ClosePanel(typeof(T), skipTransition);

    public void ClosePanel(Type viewType, bool skipTransition = false)
    {
        if (!_panelProxies.TryGetValue(viewType, out var proxy))
        {
            _logger.Error("Couldn't find panel to close for " + viewType.Name);
            return;
        }

        // Checked before anything changes, so an unknown type throws with the stack untouched.
        RequireKnownType(proxy.OpenPanelType, "BeforeClose");
        if (!_openPanels.Contains(proxy))
        {
            _logger.Error("Panel is already closed for " + viewType.Name);
            return;
        }

        Close(proxy, skipTransition);
    }

    public void CloseAllPanels()
    {
        // The count is read once, so a panel opened in reaction to a close cannot keep the loop
        // running.
        for (var remaining = _openPanels.Count; remaining > 0; remaining--)
        {
            TryCloseTopMostPanel(skipTransition: true);
        }
    }

    public bool TryCloseTopMostPanel(bool skipTransition = false)
    {
        if (_openPanels.Count == 0)
        {
            return false;
        }

        Close(_openPanels[^1], skipTransition);
        return true;
    }

    private static void RequireKnownType(OpenPanelType type, string step)
    {
        if (!Enum.IsDefined(type))
        {
            throw new ArgumentOutOfRangeException(nameof(type), $"{step} is not implemented for {type}");
        }
    }

    /// <summary>
    /// Logs and returns null for an unregistered type, which callers take as a reason to do
    /// nothing.
    /// </summary>
    private IPanelProxy? FindPanelToOpen(Type viewType)
    {
        if (!_panelProxies.TryGetValue(viewType, out var proxy))
        {
            _logger.Error("Couldn't find panel to open for " + viewType.Name);
        }

        return proxy;
    }

    private void Open(IPanelProxy proxy)
    {
        // A panel that is already open stays where it is and is not raised to the top.
        if (_openPanels.Contains(proxy))
        {
            return;
        }

        RequireKnownType(proxy.OpenPanelType, "BeforeOpen");
        if (proxy.OpenPanelType == OpenPanelType.CloseAll)
        {
            CloseAllPanels();
        }

        // With A and B open, a new C leaves A and C for CloseTop, C alone for CloseAll, and all
        // three for OnTop. After CloseAllPanels this call normally finds an empty stack and does
        // nothing.
        if (proxy.OpenPanelType != OpenPanelType.OnTop)
        {
            TryCloseTopMostPanel(skipTransition: true);
        }

        // Added before the view opens, so a controller's IsOpen is already true when its OnOpen
        // runs.
        _openPanels.Add(proxy);
        _onPanelOpened.OnNext(proxy.ViewType);
        proxy.Open();
    }

    private void Close(IPanelProxy proxy, bool skipTransition)
    {
        if (skipTransition)
        {
            _openPanels.Remove(proxy);
            proxy.Close(instantly: true);
        }
        else
        {
            // The proxy leaves the stack only in the callback, which holds the queue back during
            // the transition. If the callback comes twice, the second Remove finds nothing and
            // announces nothing.
            proxy.Close(instantly: false, () => _openPanels.Remove(proxy));
        }
    }

    private void TryDequeue()
    {
        // A panel that is not registered stays at the head: its scene may still be loading.
        if (_openPanels.Count == 0 && _panelQueue.TryPeek(out var item) && FindPanelToOpen(item.ViewType) is { } proxy)
        {
            // Taken out before Open, whose listeners may queue with a priority and reorder the
            // queue; a later Dequeue could then remove another panel.
            _panelQueue.Dequeue();
            Open(proxy);
        }
    }

    private sealed record PanelQueueItem(Type ViewType, int Priority);
}
