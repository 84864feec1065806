namespace Duskwall.Engine.Injection;

/// <summary>
/// Builds a container while its scene loads: runs the installers, injects the scene's objects, creates the eager bindings and,
/// once the objects have woken, initialises the services. Put it on a root object.
/// </summary>
public sealed class SceneContext : Component, ISceneLifecycle
{
    private Container? container;

    public required IReadOnlyList<Installer> Installers { get; init; }

    /// <summary>The index of the scene whose context encloses this one; without one, the global context does.</summary>
    public int? ParentScene { get; init; }

    public Container Container => container ?? throw new InvalidOperationException($"The context of {SceneObject} is not built.");

    public override int ExecutionOrder => -1000;

    /// <summary>Builds and starts the context that encloses all others and lasts as long as the engine.</summary>
    public static Container StartGlobal(params IReadOnlyList<Installer> installers)
    {
        var context = new SceneContext { Installers = installers };
        SceneManager.Persistent.Add(new SceneObject("GlobalContext") { context });
        var global = context.Install(new Container { Scene = SceneManager.Persistent });
        global.Start();
        return global;
    }

    /// <summary>The context of a loaded scene, if it has one.</summary>
    public static Container? Of(Scene scene) =>
        scene.Roots.Select(root => root.Find<SceneContext>()?.container).FirstOrDefault(found => found is not null);

    /// <summary>Declares and checks the bindings of all contexts without starting any. List enclosing scenes first.</summary>
    public static void Validate(IReadOnlyList<Installer> globalInstallers, IReadOnlyList<SceneDefinition> scenes)
    {
        using var global = new SceneContext { Installers = globalInstallers }.Install(new Container(isValidating: true));
        global.Validate();
        var containers = new Container[scenes.Count];
        foreach (var (index, scene) in scenes.Index())
        {
            var roots = scene.Build().ToList();
            if (roots.Select(root => root.Find<SceneContext>()).OfType<SceneContext>().SingleOrDefault() is { } context)
            {
                containers[index] = context.Install((context.ParentScene is { } parent ? containers[parent] : global).CreateChild());
                containers[index].Validate(roots);
            }
        }
    }

    void ISceneLifecycle.OnSceneLoading()
    {
        var scene = SceneObject.Scene!;
        var components = scene.FindAll<Component>();
        var parentScene = ParentScene is { } index ? SceneManager.Find(index) : SceneManager.Persistent;
        var parent = (parentScene is null ? null : Of(parentScene))
            ?? throw new InvalidOperationException($"The scene {scene.Name} needs its enclosing context to be loaded first.");

        var child = parent.CreateChild();
        child.Scene = scene;
        Install(child);
        components.ForEach(component => child.Inject(component));
        child.CreateEagerBindings();
    }

    void ISceneLifecycle.OnSceneLoaded() => Container.Start();

    void ISceneLifecycle.OnSceneUnloading() => container?.Dispose();

    protected override void FixedUpdate() => container?.FixedTick();

    protected override void Update() => container?.Tick();

    protected override void LateUpdate() => container?.LateTick();

    private Container Install(Container target)
    {
        container = target;
        foreach (var installer in Installers)
        {
            target.Install(installer);
        }

        return target;
    }
}
