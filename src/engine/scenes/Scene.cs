namespace Duskwall.Engine.Scenes;

/// <summary>A scene's name and the recipe for its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A component on a root object that takes part in loading and unloading its scene.</summary>
public interface ISceneLifecycle
{
    /// <summary>The scene's objects exist but have not woken.</summary>
    void OnSceneLoading();

    /// <summary>The scene's objects are created and enabled; none has started.</summary>
    void OnSceneLoaded();

    /// <summary>The scene's objects are about to be destroyed.</summary>
    void OnSceneUnloading();
}

public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(int index, string name) => (Index, Name) = (index, name);

    public int Index { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes an object a root of this scene, which wakes it.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.LeaveRoots();
        sceneObject.Transform.Link(null);
        Adopt(sceneObject);
        sceneObject.RefreshActivation();
        return sceneObject;
    }

    public List<T> FindAll<T>(bool includeInactive = true)
        where T : class => [.. roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    internal void Adopt(SceneObject sceneObject, bool asleep = false)
    {
        roots.Add(sceneObject);
        sceneObject.BecomeRoot(this, asleep);
    }

    internal void Remove(SceneObject sceneObject) => roots.Remove(sceneObject);

    internal void Load(IEnumerable<SceneObject> built)
    {
        var added = built.ToList();
        added.ForEach(root => Adopt(root, asleep: true));
        var lifecycles = Lifecycles();
        lifecycles.ForEach(lifecycle => lifecycle.OnSceneLoading());
        added.ForEach(root => root.Wake());
        lifecycles.ForEach(lifecycle => lifecycle.OnSceneLoaded());
    }

    internal void Unload()
    {
        Lifecycles().ForEach(lifecycle => EngineLog.Guard(lifecycle.OnSceneUnloading));
        while (roots.Count > 0)
        {
            var root = roots[^1];
            root.Destroy();
            roots.Remove(root);
        }
    }

    private List<ISceneLifecycle> Lifecycles() => [.. roots.SelectMany(root => root.Components).OfType<ISceneLifecycle>()];
}
