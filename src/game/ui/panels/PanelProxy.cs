namespace Packages.GUIFramework.Runtime;

/// <summary>All that the panel service knows of a panel.</summary>
public interface IPanelProxy
{
    Type ViewType { get; }

    OpenPanelType OpenPanelType { get; }

    void Open();

    /// <summary>Hides the view. The callback runs when the close transition has finished, and never for an instant close.</summary>
    void Close(bool instantly, Action? callBack = null);
}

public sealed class PanelProxy(Type viewType, OpenPanelType openPanelType, Action open, Action<bool, Action?> close) : IPanelProxy
{
    public Type ViewType => viewType;

    public OpenPanelType OpenPanelType => openPanelType;

    public void Open() => open();

    public void Close(bool instantly, Action? callBack = null) => close(instantly, callBack);
}
