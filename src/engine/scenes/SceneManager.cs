namespace Duskwall.Engine.Scenes;

/// <summary>Loads and unloads scenes additively, one operation a frame, in the order asked for.</summary>
public static class SceneManager
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    /// <summary>The scene that outlives all others.</summary>
    public static Scene Persistent => Local.Value.Loaded[0];

    /// <summary>The scene that takes new objects without a parent.</summary>
    public static Scene Active => Local.Value.Active ?? Persistent;

    /// <summary>All scenes in the order of loading, the persistent one first.</summary>
    public static IReadOnlyList<Scene> Loaded => Local.Value.Loaded;

    /// <summary>Sets the scenes that can be loaded; a scene's index is its position in this list.</summary>
    public static void Register(params IReadOnlyList<SceneDefinition> definitions) => Local.Value.Definitions = definitions;

    public static Scene? Find(int index) => Local.Value.Loaded.Find(scene => scene.Index == index);

    public static bool IsLoaded(int index) => Find(index) is not null;

    public static void SetActive(int index) =>
        Local.Value.Active = Find(index) ?? throw new InvalidOperationException($"Scene {index} is not loaded.");

    /// <summary>Loads a scene at once. A failure while it is built is logged, and what was built stays.</summary>
    public static Scene Load(int index)
    {
        var definition = Local.Value.Definitions[index];
        var scene = new Scene(index, definition.Name);
        Local.Value.Loaded.Add(scene);
        EngineLog.Guard(() => scene.Load(definition.Build()));
        return scene;
    }

    public static void Unload(int index)
    {
        if (Find(index) is { } scene)
        {
            Unload(scene);
        }
    }

    /// <summary>Starts at once, subscribed or not; the stream emits and completes in a later frame.</summary>
    public static IObservable<Unit> LoadAsync(int index) => Enqueue(() => Load(index));

    /// <inheritdoc cref="LoadAsync"/>
    public static IObservable<Unit> UnloadAsync(int index) => Enqueue(() => Unload(index));

    /// <summary>Wakes a detached object under <paramref name="parent"/>, or else in the active scene.</summary>
    public static SceneObject Attach(SceneObject sceneObject, Transform? parent = null) =>
        parent is null ? Active.Add(sceneObject) : parent.SceneObject.Add(sceneObject);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Loaded.SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal static void Advance()
    {
        if (Local.Value.Operations.TryDequeue(out var operation))
        {
            EngineLog.Guard(operation);
        }
    }

    internal static void UnloadAll()
    {
        Local.Value.Operations.Clear();
        Loaded.Reverse().ToList().ForEach(Unload);
    }

    private static void Unload(Scene scene)
    {
        var state = Local.Value;
        state.Active = state.Active == scene ? null : state.Active;
        scene.Unload();
        if (scene != Persistent)
        {
            state.Loaded.Remove(scene);
        }
    }

    private static AsyncSubject<Unit> Enqueue(Action operation)
    {
        var done = new AsyncSubject<Unit>();
        Local.Value.Operations.Enqueue(() =>
        {
            operation();
            done.OnNext(Unit.Default);
            done.OnCompleted();
        });
        return done;
    }

    private sealed class State
    {
        public IReadOnlyList<SceneDefinition> Definitions { get; set; } = [];
        public List<Scene> Loaded { get; } = [new Scene(-1, "Persistent")];
        public Queue<Action> Operations { get; } = [];
        public Scene? Active { get; set; }
    }
}
