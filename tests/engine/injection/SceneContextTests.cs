/*
 * Checks the order in which a scene context injects, wakes and ends its objects, what a component
 * pool keeps, and what validation reports. Load registers a scene, binds the shared events queue
 * globally and loads the scene. Probe and Service receive that queue and append an entry at each
 * step of their lives, so the tests can read the order back from it.
 */
namespace Duskwall.Tests.Injection;

public sealed class SceneContextTests : IDisposable
{
    private static readonly ViewTemplate<Probe> Template = new(() => new SceneObject("Item") { new Probe() });

    private readonly HeadlessHost host = new();
    private readonly Queue<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_is_injected_before_its_eager_bindings_wakes_before_its_initialisers_and_ends_after_its_services()
    {
        // Item is built inactive, so it is injected with the scene but logs no create or destroy.
        Load(each => each.BindInterfaces<Service>().Eager(), new SceneObject("Shown") { new Probe() }, Template.Build().Inactive());
        host.Frames();
        SceneManager.Unload(0);

        Assert.Equal(["inject Shown", "inject Item", "eager", "create Shown", "initialise", "tick", "dispose", "destroy Shown"], events);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_template_is_injected_before_it_wakes_and_goes_into_its_contexts_scene()
    {
        var view = Load(container => container.Bind<Probe>().FromTemplate(Template).AsSingle()).Resolve<Probe>();

        Assert.Equal(["inject Item", "create Item"], events);
        Assert.Same(SceneManager.Find(0), view.SceneObject.Scene);
    }

    [Fact]
    public void A_pool_reuses_items_up_to_its_limit_and_takes_even_the_strays_with_it()
    {
        var container = Load(each =>
        {
            each.BindPool<ComponentPool<Probe>>(Template, initialSize: 1, maxSize: 1);
            each.Bind<PoolCleanupChecker>().Eager();
        });
        var pool = container.Resolve<ComponentPool<Probe>>();
        // The callback runs before the item is switched on, hence the check that it is still
        // inactive. The pool starts with one item, so the second and third are made on demand.
        var (first, second, lost) = (pool.Spawn(item => Assert.False(item.SceneObject.ActiveSelf)), pool.Spawn(), pool.Spawn());

        lost.SceneObject.Destroy();
        pool.Despawn(first);
        // One free item already fills the pool, so this one is destroyed instead of kept. The
        // destroyed stray no longer counts as spawned either, which leaves the count at 0.
        pool.Despawn(second);

        Assert.Throws<InvalidOperationException>(() => pool.Despawn(first));
        Assert.Equal((false, true, 0), (first.SceneObject.ActiveSelf, second.IsDestroyed, pool.SpawnedCount));
        Assert.Same(first, pool.Spawn());

        // Once moved out of the context's scene, the item does not go with that scene's objects,
        // so the pool itself has to destroy it.
        SceneManager.Persistent.Add(first.SceneObject);
        SceneManager.Unload(0);
        Assert.True(first.IsDestroyed);
        Assert.Contains("1 items not returned", Assert.Single(host.Log).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Validation_finds_a_component_that_cannot_be_injected(bool inTemplate)
    {
        // Validate gets no global installers, so nothing supplies the queue that Probe asks for,
        // whether it sits in the scene or in a pool's template.
        var scene = inTemplate ? Define(each => each.BindPool<ComponentPool<Probe>>(Template)) : Define(_ => { }, Template.Build());

        var failure = Assert.Throws<InjectionException>(() => SceneContext.Validate([], [scene]));

        Assert.Contains("Nothing is bound to Queue<String>, while building SceneContextTests.Probe", failure.Message);
    }

    private static SceneDefinition Define(Action<Container> install, params SceneObject[] objects) =>
        new("Scene", () => [new SceneObject("Context") { new SceneContext { Installers = [new Inline(install)] } }, .. objects]);

    private Container Load(Action<Container> install, params SceneObject[] objects)
    {
        // The global binding must stand before the scene loads, or Probe and Service find no
        // queue. Index 0 is the scene registered here.
        SceneManager.Register(Define(install, objects));
        SceneContext.StartGlobal(new Inline(container => container.BindInstance(events)));
        return SceneContext.Of(SceneManager.Load(0))!;
    }

    private sealed class Inline(Action<Container> install) : Installer
    {
        public override void InstallBindings() => install(Container);
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Null until injection, so a component that woke first would fail in OnCreate.
        /// </summary>
        private Queue<string> events = null!;

        protected override void OnCreate() => events.Enqueue($"create {SceneObject.Name}");

        protected override void OnDestroy() => events.Enqueue($"destroy {SceneObject.Name}");

        [Inject]
        private void Inject(Queue<string> log) => (events = log).Enqueue($"inject {SceneObject.Name}");
    }

    private sealed class Service : IInitializable, ITickable, IDisposable
    {
        private readonly Queue<string> events;

        public Service(Queue<string> log) => (events = log).Enqueue("eager");

        public void Initialize() => events.Enqueue("initialise");

        public void Tick() => events.Enqueue("tick");

        public void Dispose() => events.Enqueue("dispose");
    }
}
