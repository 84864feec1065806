namespace Duskwall.Engine.Scenes;

public interface IViewTemplate
{
    SceneObject Build();
}

/// <summary>A recipe for a tree of scene objects whose root carries a <typeparamref name="T"/>.</summary>
public sealed class ViewTemplate<T>(Func<SceneObject> build) : IViewTemplate
    where T : class
{
    /// <summary>Builds a new tree, detached: nothing in it has woken yet.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds a tree, without injection, under <paramref name="parent"/> or else in the active scene.</summary>
    public T Instantiate(Transform? parent = null)
    {
        var root = Build();
        SceneManager.Attach(root, parent);
        return root.Get<T>();
    }
}
