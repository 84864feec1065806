/*
 * Lays out the quit popup and binds it as the view factory that the panel controller takes. The
 * layout sits in a delegate, so the static field holds a recipe and not a popup.
 */
using Game.Art;
using Game.Contexts;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Game.Features.CloseGame;

public sealed class CloseGameTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<CloseGamePanelView> Panel = new(() =>
    {
        // The body comes before the view, because its Ref calls assign the two buttons that the
        // view requires.
        var body = Kit.Column(
            Kit.Body(Kit.Term(LocaKeys.CloseGameDescription)),
            Kit.Row(
                Kit.Button(Theme.Green, Kit.Term(LocaKeys.No)).FlexWidth().Ref(out ReactiveButton no),
                Kit.Button(Theme.Red, Kit.Term(LocaKeys.Yes)).FlexWidth().Ref(out ReactiveButton yes))).Gap(48);
        return Kit.Popup(new CloseGamePanelView { YesButton = yes, NoButton = no }, Kit.Title(Kit.Term(LocaKeys.QuitGame)), body);
    });

    protected override void InstallTemplates() => Container.BindViewFactory(Panel);
}
