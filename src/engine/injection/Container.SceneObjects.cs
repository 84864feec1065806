namespace Duskwall.Engine.Injection;

public sealed partial class Container
{
    /// <summary>The scene of this context. Objects that it makes without a parent go there, and so end with it.</summary>
    public Scene? Scene { get; internal set; }

    internal List<IComponentPool> Pools { get; } = [];

    public Binding BindPool<TPool>(IViewTemplate template, int initialSize = 0, int maxSize = int.MaxValue, string? groupName = null) =>
        BindInterfacesAndSelf<TPool>().AsPool(template, initialSize, maxSize, groupName);

    /// <summary>Builds the template, injects every component and only then lets it wake. The arguments go to the view.</summary>
    public T InstantiateTemplate<T>(ViewTemplate<T> template, Transform? parent = null, params ReadOnlySpan<object> arguments)
        where T : class => InstantiateTemplate<T>((IViewTemplate)template, parent, arguments);

    /// <inheritdoc cref="InstantiateTemplate{T}(ViewTemplate{T}, Transform?, ReadOnlySpan{object})"/>
    public T InstantiateTemplate<T>(IViewTemplate template, Transform? parent = null, params ReadOnlySpan<object> arguments)
        where T : class
    {
        var root = template.Build();
        var view = root.FindInChildren<T>() ?? throw new InjectionException($"{typeof(T).Name} not found in the template {root}.");
        foreach (var component in root.FindAllInChildren<Component>())
        {
            Inject(component, ReferenceEquals(component, view) ? arguments : []);
        }

        Attach(root, parent);
        return view;
    }

    /// <summary>Injects every component of an object and its descendants, active or not.</summary>
    public void InjectTree(SceneObject root) => root.FindAllInChildren<Component>().ForEach(component => Inject(component));

    /// <summary>Adds a new component, injected before it wakes. Its inject methods cannot reach the scene object yet.</summary>
    public T AddComponent<T>(SceneObject sceneObject, params ReadOnlySpan<object> arguments)
        where T : Component => sceneObject.Add(Instantiate<T>(arguments));

    public SceneObject CreateObject(string name, Transform? parent = null) => Attach(new SceneObject(name), parent);

    private SceneObject Attach(SceneObject root, Transform? parent) =>
        parent is null && Scene is not null ? Scene.Add(root) : SceneManager.Attach(root, parent);
}
