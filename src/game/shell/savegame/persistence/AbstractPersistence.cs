namespace SavegameFramework;

/// <summary>Wraps a savegame record and writes every change straight back, so that whatever is saved is current.</summary>
public abstract class AbstractPersistence : AbstractDisposableFeature
{
    /// <summary>A property that starts at the stored value and calls the setter with it at once, then on every change.</summary>
    protected ReactiveProperty<T> CreateSyncedProperty<T>(T storedValue, Action<T> setter)
    {
        var property = new ReactiveProperty<T>(storedValue);
        Disposer.Add(property.Subscribe(setter));
        return property;
    }
}
