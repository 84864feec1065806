namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>The plain disposer behind contexts, features and lifecycles. A member that throws stops the disposal.</summary>
public class CompositeDisposer : IDisposer, IDisposable
{
    private List<IDisposable>? _members;

    public bool IsDisposed { get; private set; }

    public void Add(IDisposable disposable)
    {
        if (IsDisposed)
        {
            disposable.Dispose();
        }
        else
        {
            (_members ??= []).Add(disposable);
        }
    }

    /// <summary>Ends the current members and stays open for new ones.</summary>
    public void Clear()
    {
        var members = _members;
        _members = null;
        members?.ForEach(member => member.Dispose());
    }

    public void Dispose()
    {
        IsDisposed = true;
        Clear();
    }
}
