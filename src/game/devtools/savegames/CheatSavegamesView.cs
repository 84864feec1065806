/*
 * Holds the parts of the savegame panel that a controller fills and listens to. The panel takes
 * groups and a group takes entries, each Add moving the child under the right container. The
 * required init properties make whoever builds a view supply all its parts at once.
 */
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.DevTools;

public sealed class CheatSavegamesView : PanelView
{
    public required Transform EntriesParent { get; init; }

    /// <summary>Holds the entry that starts a new game.</summary>
    public required Transform ResetParent { get; init; }

    public required IButton QuickSaveButton { get; init; }
    public required IButton QuickLoadButton { get; init; }
    public required IButton CreateNewButton { get; init; }

    public void Add(CheatSavegameGroupView group) => group.Transform.SetParent(EntriesParent);
}

public sealed class CheatSavegameGroupView : Component, IPooledView
{
    public required Label NameLabel { get; init; }
    public required Label CollapseLabel { get; init; }
    public required SceneObject EntriesContainer { get; init; }
    public required IButton ToggleGroupButton { get; init; }

    public string Name
    {
        set => NameLabel.Text = value;
    }

    public bool IsOpened
    {
        // The container's active flag is the only record of the state, so the getter cannot
        // disagree with what is shown.
        get => EntriesContainer.ActiveSelf;
        set
        {
            EntriesContainer.SetActive(value);
            CollapseLabel.Text = value ? "-" : "+";
        }
    }

    public void Add(CheatSavegameEntryView entry) => entry.Transform.SetParent(EntriesContainer.Transform);

    /// <summary>
    /// A reused group may have been collapsed by its last user. Going through the property restores
    /// the sign along with the container.
    /// </summary>
    public void ResetView() => IsOpened = true;
}

public sealed class CheatSavegameEntryView : Component
{
    public required Label NameLabel { get; init; }
    public required IButton LoadSavegameButton { get; init; }

    public string Name
    {
        set => NameLabel.Text = value;
    }
}
