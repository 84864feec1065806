namespace Packages.GUIFramework.Runtime;

/// <summary>What opening a panel does to the panels that are already open. Those it closes leave without a transition.</summary>
public enum OpenPanelType
{
    CloseTop = 0,
    CloseAll = 1,
    OnTop = 2,
}
