using System.Collections;

namespace Duskwall.Engine.Scenes;

/// <summary>
/// A named node that carries components. A new one is detached: nothing in its tree wakes until it is added to a scene or to an
/// object that is in one, so a whole view can be put together and injected first.
/// </summary>
public sealed class SceneObject : IEnumerable
{
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private bool dormant;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    /// <summary>Raised with the new value of <see cref="ActiveInHierarchy"/>.</summary>
    public event Action<bool>? ActivationChanged;

    public event Action? Destroyed;

    public string Name { get; set; }
    public Transform Transform { get; }
    public RectTransform RectTransform => Transform as RectTransform ?? throw new InvalidOperationException($"{this} is not a UI object.");
    public SceneObject? Parent => Transform.Parent?.SceneObject;
    public Scene? Scene => rootOf ?? Parent?.Scene;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The bit, from 0 to 31, that a camera's culling mask must have to see this object.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            Transform.Parent?.OnChildrenChanged();
            RefreshActivation();
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on {component.SceneObject}.");
        }

        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public SceneObject Add(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Adds components and returns this object, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Adds children and returns this object, for chaining.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }

        return this;
    }

    /// <summary>Sets the local position and returns this object, for chaining.</summary>
    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Deactivates and returns this object, for chaining.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} not found in {this}");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = true) where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    public List<T> FindAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Disables, destroys and unlinks this object and its descendants, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivation();
        foreach (var component in components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
        EngineLog.Guard(Destroyed);
        (Destroyed, ActivationChanged) = (null, null);
        LeaveRoots();
        Transform.Link(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }
    }

    /// <summary>The path from the root, for messages.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Collection initialisers, which templates are written with, ask for this.
    IEnumerator IEnumerable.GetEnumerator() => components.GetEnumerator();

    // A destroyed object keeps its components, so that late callers can still read them.
    internal void Remove(Component component)
    {
        if (!IsDestroyed)
        {
            components.Remove(component);
        }
    }

    internal void BecomeRoot(Scene scene, bool asleep) => (rootOf, dormant) = (scene, asleep);

    internal void LeaveRoots()
    {
        rootOf?.Remove(this);
        (rootOf, dormant) = (null, false);
    }

    internal void Wake()
    {
        dormant = false;
        RefreshActivation();
    }

    internal void RefreshActivation()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
        {
            return;
        }

        // All flags change before any callback runs, and every component is created before the first is enabled.
        List<SceneObject> changed = [];
        Flip(changed);
        foreach (var sceneObject in changed)
        {
            for (var i = 0; i < sceneObject.components.Count; i++)
            {
                sceneObject.components[i].Create();
            }
        }

        foreach (var sceneObject in changed)
        {
            for (var i = 0; i < sceneObject.components.Count; i++)
            {
                sceneObject.components[i].Refresh();
            }

            EngineLog.Guard(sceneObject.ActivationChanged, sceneObject.ActiveInHierarchy);
        }
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? (rootOf is not null && !dormant));

    private void Flip(List<SceneObject> changed)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.Flip(changed);
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.Collect(found, includeInactive);
        }
    }
}
