/*
 * Fills the language panel with a row for each language and brings the selected one into view.
 * InitializeView creates the rows once for a new view, and OnOpen looks for the selected row
 * whenever the view becomes visible.
 */
using Game.Art;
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
        // GetValues sorts by the numeric value of the enum members, which sets the order of the
        // rows.
        foreach (var language in Enum.GetValues<Language>())
        {
            itemFactory.Create(language, View.ItemParent);
        }
    }

    /// <summary>The current language may stand anywhere in the list, so the list opens with it in view.</summary>
    protected override void OnOpen()
    {
        foreach (var item in View.ItemParent.Transform.Children)
        {
            // The row's controller keeps the check mark active for the current language alone, so
            // the mark serves as the record of which row is selected.
            if (item.SceneObject.Get<LanguagePanelItemView>().CheckMarkObject.ActiveSelf)
            {
                View.List.Reveal((RectTransform)item);
            }
        }
    }
}
