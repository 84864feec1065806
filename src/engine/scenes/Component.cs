using System.Collections;

namespace Duskwall.Engine.Scenes;

/// <summary>A behaviour on a scene object. An exception in one of its callbacks is logged and the frame goes on.</summary>
public abstract class Component
{
    private CompositeDisposable? owned;
    private bool created;
    private bool started;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public RectTransform RectTransform => SceneObject.RectTransform;
    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Components with a lower order update earlier.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>The phases of the loop whose lists hold this component.</summary>
    internal Callback Listed { get; set; }

    internal bool IsRunning => IsActiveAndEnabled && started;

    public T Get<T>() where T : class => SceneObject.Get<T>();

    public T? Find<T>() where T : class => SceneObject.Find<T>();

    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Disposes <paramref name="disposable"/> when this component is destroyed, or at once if it has been.</summary>
    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (IsDestroyed)
        {
            disposable.Dispose();
        }
        else
        {
            (owned ??= []).Add(disposable);
        }

        return disposable;
    }

    /// <summary>Runs a routine until it ends, is disposed, or this component's object becomes inactive.</summary>
    public IDisposable StartRoutine(IEnumerator routine) => Routines.Start(routine, this);

    /// <summary>Removes this component from its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (created)
        {
            Call(Callback.Destroy);
        }

        Call(Callback.Release);
        SceneObject.Remove(this);
    }

    internal void Create()
    {
        if (!created && !IsDestroyed && SceneObject.ActiveInHierarchy)
        {
            created = true;
            Call(Callback.Create);
        }
    }

    internal void Refresh()
    {
        Create();
        var enabled = Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (enabled == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = enabled;
        if (enabled)
        {
            GameEngine.Current.Components.Enlist(this, started);
        }

        Call(enabled ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (!started && IsActiveAndEnabled)
        {
            started = true;
            Call(Callback.Start);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Pause: OnApplicationPause(GameEngine.Current.IsPaused); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Release: owned?.Dispose(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>Once, when the object first becomes active in a scene; injection comes before it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before the next fixed step or update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that got <see cref="OnCreate"/>; what it <see cref="Own"/>s is disposed either way.</summary>
    protected virtual void OnDestroy() { }
}

[Flags]
internal enum Callback
{
    None = 0,
    FixedUpdate = 1 << 0,
    Update = 1 << 1,
    LateUpdate = 1 << 2,
    Pause = 1 << 3,
    Create = 1 << 4,
    Enable = 1 << 5,
    Start = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    Release = 1 << 9,
}
