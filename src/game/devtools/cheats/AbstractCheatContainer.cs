using System.ComponentModel;

namespace Game.DevTools;

/// <summary>Related cheats. The public properties and plain public methods are on the debug console until its context ends.</summary>
public abstract class AbstractCheatContainer : INotifyPropertyChanged
{
    protected AbstractCheatContainer(IDisposer disposer)
    {
        Disposer = disposer;
        DebugConsole.Instance?.AddOptionContainer(this);
        disposer.OnDisposal(() => DebugConsole.Instance?.RemoveOptionContainer(this));
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    protected IDisposer Disposer { get; }

    protected void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    /// <summary>Announces a property at every value of its source.</summary>
    protected void Follow<T>(IObservable<T> source, string propertyName, IDisposer? scope = null) =>
        source.Subscribe(_ => OnPropertyChanged(propertyName)).AddTo(scope ?? Disposer);

    [Inject]
    private void RegisterContainer(ICheatContainerRegistrar registrar)
    {
        registrar.RegisterCheatContainer(this);
        Disposer.OnDisposal(() => registrar.RemoveCheatContainer(this));
    }
}
