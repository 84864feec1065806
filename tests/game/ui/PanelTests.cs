/*
 * Tests how PanelManagementService opens, closes and queues panels, using bare panels that have no
 * content. The Panel helper builds a controller, which registers its type with the service. The
 * service's opened and closed events and, on request, the controllers' hooks all write to one
 * list, so a single string shows the order across both. Two disposers separate lifetimes: the
 * service belongs to the global one and the panels to the scene, which can therefore end first.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Duskwall.Tests.Ui;

public sealed class PanelTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CompositeDisposer _global = new();
    private readonly CompositeDisposer _scene = new();
    private readonly PanelManagementService _panels;
    private readonly List<string> _events = [];

    /// <summary>
    /// Subscribes before any panel exists, so no event is missed: "+" marks a type opened and "-" a
    /// type closed.
    /// </summary>
    public PanelTests()
    {
        _panels = new PanelManagementService(_global, new DefaultLogger([]));
        _panels.OnPanelOpened.Subscribe(type => _events.Add($"+{type.Name}"));
        _panels.OnPanelClosed.Subscribe(type => _events.Add($"-{type.Name}"));
    }

    private string Events => string.Join(' ', _events);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A and B are open when C arrives. CloseTop removes only B, while CloseAll works from the top
    /// down, B before A.
    /// </summary>
    [Theory]
    [InlineData(OpenPanelType.OnTop, "+A +B +C")]
    [InlineData(OpenPanelType.CloseTop, "+A +B -B +C")]
    [InlineData(OpenPanelType.CloseAll, "+A +B -B -A +C")]
    public void The_type_of_a_panel_decides_which_open_panels_make_way(OpenPanelType type, string expected)
    {
        Panel<A>().Open();
        Panel<B>().Open();
        var panel = Panel<C>(type);

        panel.Open();
        // Opening a panel that is already open must do nothing, so no second "+C" appears.
        panel.Open();

        Assert.Equal(expected, Events);
    }

    [Fact]
    public void A_panel_counts_as_open_until_its_close_transition_ends()
    {
        var transition = new HeldTransition();
        var panel = Panel<A>(closeTransition: transition, logsHooks: true);
        panel.Open();

        panel.Close();
        // The close is still waiting on its transition here, so this call must neither reopen the
        // panel nor log anything.
        panel.Open();
        Assert.True(_panels.IsAnyPanelOpen.Value);
        transition.Finish();

        // "closing" comes when the close begins, whereas "-A" and "close" wait for the transition
        // to finish.
        Assert.Equal("+A created open opened closing -A close", Events);
        Assert.False(panel.Shown.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Queued_panels_open_by_priority_three_frames_after_the_screen_is_free()
    {
        Panel<A>().Open();
        // Building a controller is enough to register its type, so the results of these calls are
        // not needed.
        Panel<B>();
        Panel<C>();
        Panel<D>();
        _panels.EnqueuePanel<B>();
        _panels.EnqueuePanel<C>(5);
        _panels.EnqueuePanel<D>(5);
        // The safe variant adds nothing for a panel that is open, as A is, or already queued, as B
        // is. Otherwise A or B would appear twice in the events.
        _panels.EnqueuePanelSafe<A>();
        _panels.EnqueuePanelSafe<B>();

        // Each pass closes one panel, finds the screen still empty after two frames and gives the
        // queue two more to open the next. C and D share priority 5 and keep their order; B, with
        // the default, comes last.
        while (_panels.TryCloseTopMostPanel())
        {
            _host.Frames(2);
            Assert.False(_panels.IsAnyPanelOpen.Value);
            _host.Frames(2);
        }

        Assert.Equal("+A -A +C -C +D -D +B -B", Events);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void An_unregistered_panel_holds_up_the_queue_until_it_registers()
    {
        Panel<B>();
        _panels.EnqueuePanel<A>();
        _panels.EnqueuePanel<B>();
        Assert.Equal((2, ""), (_panels.QueueCount, Events));
        Assert.Contains("Couldn't find panel to open for A", _host.Errors.First().Message);

        Panel<A>();
        // B now stands behind A, which was asked for first. Once A is registered, this request
        // gets the queue moving, and only A opens.
        _panels.EnqueuePanel<B>();

        Assert.Equal("+A", Events);
    }

    [Fact]
    public void The_end_of_a_context_closes_its_panel_before_destroying_it_and_frees_the_type()
    {
        // The transition is never finished, so the test passes only if the end of the scene closes
        // the panel without waiting for it.
        var panel = Panel<A>(closeTransition: new HeldTransition(), logsHooks: true);
        // B is registered but never opened: had its hooks run at the end of the scene, they would
        // show in the log.
        Panel<B>(logsHooks: true);
        panel.Open();
        var view = panel.Shown;

        _scene.Dispose();
        _panels.OpenPanel<A>();

        Assert.Equal("+A created open opened -A closing close", Events);
        Assert.True(view.IsDestroyed);
        Assert.Contains("Couldn't find panel to open for A", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void A_view_is_reused_unless_it_was_destroyed()
    {
        var panel = Panel<A>(logsHooks: true);
        panel.Open();
        panel.Close();
        panel.Open();
        panel.Close();
        Assert.Single(_events, "created");

        panel.Shown.SceneObject.Destroy();
        panel.Open();

        Assert.Equal(2, _events.Count(entry => entry == "created"));
    }

    /// <summary>
    /// Builds and registers a panel of type T that lives as long as the scene disposer. Its view is
    /// made from an inactive template and closes at once unless a transition is given. Without
    /// logsHooks the hooks write to a throwaway list, which keeps Events to the service's own
    /// entries.
    /// </summary>
    private Controller<T> Panel<T>(OpenPanelType type = OpenPanelType.OnTop, HeldTransition? closeTransition = null, bool logsHooks = false)
        where T : PanelView, new()
    {
        var template = new ViewTemplate<T>(() => new SceneObject("Panel")
        {
            new T { CloseTransition = closeTransition ?? (PanelTransitionComponent)new InstantPanelTransitionComponent() },
        }.Inactive());
        var dependencies = new PanelControllerDependenciesProvider(_scene, _panels);
        return new Controller<T>(new ViewFactory<T, T>(new Container(), template), dependencies, type, logsHooks ? _events : []);
    }

    /// <summary>
    /// The service tells panels apart by type, so each panel in a test needs a class of its own.
    /// </summary>
    private sealed class A : PanelView;

    private sealed class B : PanelView;

    private sealed class C : PanelView;

    private sealed class D : PanelView;

    /// <summary>
    /// Keeps the callback instead of calling it, which holds a panel in the middle of closing until
    /// Finish is called. Finish throws if no transition has been played.
    /// </summary>
    private sealed class HeldTransition : PanelTransitionComponent
    {
        private Action? _callBack;

        public override void PlayTransition(Action? callBack = null) => _callBack = callBack;

        public void Finish() => _callBack!();
    }

    private sealed class Controller<T>(
        IViewFactory<T> views,
        IPanelControllerDependenciesProvider dependencies,
        OpenPanelType type,
        List<string> log)
        : PanelController<T>(views, dependencies, type) where T : PanelView
    {
        /// <summary>
        /// Opens the inherited View to the tests, which check whether it is active or destroyed.
        /// </summary>
        public T Shown => View;

        protected override void InitializeView() => log.Add("created");

        protected override void OnOpen() => log.Add("open");

        protected override void OnOpened() => log.Add("opened");

        protected override void OnClosing() => log.Add("closing");

        protected override void OnClose() => log.Add("close");
    }
}
