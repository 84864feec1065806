using Packages.ViewFactories.Runtime;

namespace Packages.GUIFramework.Runtime;

/// <summary>The base of every screen. It registers with the panel service at once and creates its view when that is first needed.</summary>
public abstract class PanelController<TPanelView> where TPanelView : class, IPanelView
{
    private readonly IViewFactory<TPanelView> _viewFactory;
    private readonly IPanelManagementService _panelManagementService;
    private readonly PanelProxy _proxy;
    private TPanelView? _view;

    protected PanelController(
        IViewFactory<TPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        OpenPanelType openPanelType = OpenPanelType.CloseTop)
    {
        _viewFactory = viewFactory;
        _panelManagementService = dependencies.PanelManagementService;
        Disposer = dependencies.Disposer;

        _proxy = new PanelProxy(typeof(TPanelView), openPanelType, () => View.Open(), (skip, callBack) => View.Close(skip, callBack));
        _panelManagementService.Register(_proxy);

        // Registered before any view exists, so it runs before the disposer destroys the view.
        Disposer.OnDisposal(CloseAndUnregister);
    }

    protected IDisposer Disposer { get; }

    protected TPanelView View => HasView ? _view! : CreateView();

    /// <summary>Whether the view exists; reading <see cref="View"/> would create it.</summary>
    protected bool HasView => !_view.IsNullOrDestroyed();

    protected bool IsOpen => HasView && _panelManagementService.IsPanelOpen(typeof(TPanelView));

    public void Open() => _panelManagementService.OpenPanel<TPanelView>();

    public void Close(bool skipTransition = false) => _panelManagementService.ClosePanel<TPanelView>(skipTransition);

    public void Enqueue() => _panelManagementService.EnqueuePanel<TPanelView>();

    public void EnqueueSafe() => _panelManagementService.EnqueuePanelSafe<TPanelView>();

    /// <summary>Wires a newly created view.</summary>
    protected abstract void InitializeView();

    /// <summary>The view has become visible.</summary>
    protected virtual void OnOpen()
    {
    }

    /// <summary>The open transition has finished.</summary>
    protected virtual void OnOpened() => View.CloseButtonsInteractable = true;

    /// <summary>A close has begun.</summary>
    protected virtual void OnClosing() => View.CloseButtonsInteractable = false;

    /// <summary>The view has become invisible.</summary>
    protected virtual void OnClose()
    {
    }

    private TPanelView CreateView()
    {
        var view = _view = _viewFactory.Instantiate(Disposer);
        view.CloseButtonsInteractable = false;
        Route(view.OnVisibilityChanged, OnOpen, OnClose);
        Route(view.OnInteractableChanged, OnOpened, OnClosing);
        view.OnCloseButtonClicked.Subscribe(_ => Close()).AddTo(Disposer);
        InitializeView();
        return view;
    }

    private void Route(IObservable<bool> flag, Action onTrue, Action onFalse) =>
        flag.Subscribe(value => (value ? onTrue : onFalse)()).AddTo(Disposer);

    private void CloseAndUnregister()
    {
        if (IsOpen)
        {
            Close(skipTransition: true);
        }

        _panelManagementService.Unregister(_proxy);
    }
}
