using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Game.Features.Languages;

public sealed class LanguagePanelController(
    IViewFactory<LanguagePanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    LanguagePanelItemController.Factory itemFactory) : PanelController<LanguagePanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        View.TitleText.Text = LocalizationService.GetTerm(LocaKeys.SwitchLanguage);
        foreach (var language in Enum.GetValues<Language>())
        {
            itemFactory.Create(language, View.ItemParent);
        }
    }
}
