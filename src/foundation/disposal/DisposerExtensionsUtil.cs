namespace Frameworks.Utilities.Reactive.Disposers;

public static class DisposerExtensionsUtil
{
    /// <summary>Gives a context its disposer, a new lifecycle for each consumer, and its sub-context factory.</summary>
    public static void BindDisposers(this Container container, DisposerType type, string optionalIdentifier = "")
    {
        container.Bind(typeof(IDisposer), typeof(IDisposable)).To<Disposer>().AsSingle().WithArguments(type, optionalIdentifier);
        container.Bind<ICustomLifecycle>().To<CustomLifecycle>().AsTransient();
        container.BindInterfaces<SubContextFactory>().AsSingle();
    }

    /// <summary>Destroys the object when the disposer ends.</summary>
    public static SceneObject AddTo(this SceneObject sceneObject, IDisposer disposer)
    {
        disposer.OnDisposal(sceneObject.Destroy);
        return sceneObject;
    }

    /// <summary>A property whose changes, though not its first value, are handed to <paramref name="update"/>.</summary>
    public static ReactiveProperty<T> GetReactivePersistence<T>(T defaultValue, Action<T> update, IDisposer disposer)
    {
        var property = new ReactiveProperty<T>(defaultValue);
        property.Skip(1).Subscribe(update).AddTo(disposer);
        return property;
    }
}
