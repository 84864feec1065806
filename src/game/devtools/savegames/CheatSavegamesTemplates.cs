/*
 * Builds the savegame panel, its groups and its entries in code and hands the parts of each to its
 * view. Inside a template, Ref stores a child in an out variable while the tree is being put
 * together, so the tree has to come before the view initializer that reads those variables. The
 * panel starts with empty containers; groups and entries are put into them later through the Add
 * methods of the views.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Game.DevTools;

public static class CheatSavegamesTemplates
{
    public static ViewTemplate<CheatSavegamesView> Panel { get; } = new(() =>
    {
        var body = Kit.Column(
            Kit.Row(
                Action(Theme.Green, "Quick Save").Ref(out ReactiveButton save),
                Action(Theme.Orange, "Quick Load").Ref(out ReactiveButton load),
                Action(Theme.Blue, "Create New").Ref(out ReactiveButton create)).Gap(12),
            Kit.ScrollList(Kit.Column().Gap(12).Ref(out RectTransform groups)).Height(960),
            Kit.Divider(),
            Kit.Column().Ref(out RectTransform reset));
        // Made before the popup because Kit.Popup takes the view together with the title and the
        // body.
        var view = new CheatSavegamesView
        {
            EntriesParent = groups,
            ResetParent = reset,
            QuickSaveButton = save,
            QuickLoadButton = load,
            CreateNewButton = create,
        };
        return Kit.Popup(view, Kit.Title("Debug Savegames"), body);
    });

    public static ViewTemplate<CheatSavegameGroupView> Group { get; } = new(() =>
    {
        // The whole heading row is the toggle, so ToggleGroupButton is looked up on the row
        // itself, after Tappable. The sign label gets no text here; IsOpened writes it.
        var heading = Kit.Row(Kit.Heading().Aligned(Align.Left).FlexWidth().Ref(out Label name), Kit.Title().Width(60).Ref(out Label sign))
            .Padded(30, 0)
            .Height(96)
            .On(Skin.Well)
            .Tappable();
        // A sibling of the heading, not its child: collapsing a group deactivates this column, and
        // the heading must stay visible to open it again.
        var entries = Kit.Column().Gap(12);
        return Kit.Column(heading, entries).Gap(12).With(new CheatSavegameGroupView
        {
            NameLabel = name,
            CollapseLabel = sign,
            EntriesContainer = entries,
            ToggleGroupButton = heading.Get<ReactiveButton>(),
        });
    });

    public static ViewTemplate<CheatSavegameEntryView> Entry { get; } = new(() =>
    {
        var row = Kit.Row(Kit.Body().Aligned(Align.Left).FlexWidth().Ref(out Label name), Kit.Icon(Skin.Chevron, 48))
            .Padded(30, 0, 30, 6)
            .Height(108)
            .On(Skin.Tile)
            .Tappable();
        return row.With(new CheatSavegameEntryView { NameLabel = name, LoadSavegameButton = row.Get<ReactiveButton>() });
    });

    /// <summary>The row of the settings panel that leads to the savegames.</summary>
    public static SceneObject OpenButton()
    {
        var button = Kit.Button(Theme.Slate, "Debug Savegames", "icn_bug").Height(108).FlexWidth().Ref(out ReactiveButton open);
        // The wrapper gives the view one object to hide together with the button in it.
        var container = Kit.Column(button);
        return container.With(new OpenCheatSavegamesPanelView { Button = open, ButtonContainer = container });
    }

    private static SceneObject Action(Color color, string text) =>
        Kit.Button(color, Kit.Heading(text).FontSize(36)).Height(108).FlexWidth();
}
