/*
 * Describes the loading-error popup: a warning icon, a description left for the controller to
 * fill, and a contact button. It cannot be closed by the player.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Game.Features.SavegameSystem;

public static class SavegameLoadingErrorTemplate
{
    public static ViewTemplate<SavegameLoadingErrorPanelView> Panel { get; } = new(() =>
    {
        // Ref hands out the label and the button while the column is built, so this has to come
        // before the view that takes them.
        var body = Kit.Column(
            Kit.Showcase("icn_warning"),
            Kit.Body().Ref(out Label description),
            Kit.Button(Theme.Green, Kit.Term(LocaKeys.ContactUs), "icn_mail").Width(540).Ref(out ReactiveButton contactUs));
        var view = new SavegameLoadingErrorPanelView { ContactUsButton = contactUs, DescriptionLabel = description };

        // Above the loading screen, which is all there is when no savegame loads.
        return Kit.Popup(view, Kit.Title(Kit.Term("SavegameErrorTitle")), body, closable: false, layer: SortingLayer.Overlay);
    });
}
