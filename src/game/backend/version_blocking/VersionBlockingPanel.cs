/*
 * Builds the popup that asks the player to update. The view decides nothing itself:
 * VersionBlockingPanelController listens to UpdateButton and sets CanClose.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Packages.VersionBlocking;

public sealed class VersionBlockingPanel : PanelView
{
    public required IButton UpdateButton { get; init; }

    /// <summary>
    /// Shows or hides the close buttons only; the panel can still be closed in other ways.
    /// </summary>
    public bool CanClose { set => CloseButtons.OfType<Component>().ForEach(button => button.SetActive(value)); }

    /// <summary>Above the notice, the loading screen and a tutorial, since the verdict can come at any time.</summary>
    public static ViewTemplate<VersionBlockingPanel> Template { get; } = new(() =>
    {
        // Built before the view, because Ref fills the variable that the required UpdateButton is
        // set from.
        var body = Kit.Column(
            Kit.Showcase("icn_download"),
            Kit.Body(Kit.Term("VersionBlockingDescription")),
            Kit.Button(Theme.Green, Kit.Term(LocaKeys.Update)).Ref(out ReactiveButton update));
        var view = new VersionBlockingPanel { UpdateButton = update };
        return Kit.Popup(view, Kit.Title(Kit.Term("VersionBlockingTitle")), body, layer: SortingLayer.Overlay);
    });
}
