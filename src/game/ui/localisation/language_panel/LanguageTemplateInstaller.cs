/*
 * Lays out the language panel and its rows in code and binds both templates. Inside a template,
 * Ref hands out the elements that a controller needs later, and they go into the required
 * properties of the view. The panel is bound as a view factory, which its controller asks for, and
 * the row as transient, so that each language gets a row of its own.
 */
using Game.Art;
using Game.Contexts;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Languages;

public sealed class LanguageTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<LanguagePanelView> Panel = new(() =>
    {
        var title = Kit.Title().Ref(out Label titleText);
        var list = Kit.Column().Gap(12);
        var scroll = Kit.ScrollList(list).Height(1236).Ref(out ScrollView scrollView);
        // ItemParent is the column inside the scroll list, so rows added to it scroll.
        return Kit.Popup(new LanguagePanelView { TitleText = titleText, ItemParent = list, List = scrollView }, title, scroll);
    });

    private static readonly ViewTemplate<LanguagePanelItemView> Item = new(() =>
    {
        var name = Kit.Heading().FontSize(40).OnCard().Aligned(Align.Left).Inset(36, 6, 288, 12).Ref(out Label languageText);
        // Check mark and button share a place, as one of them shows at a time: 108 + 84 / 2 and 24
        // + 252 / 2 both give 150.
        var check = Kit.Icon("icn_check", 84).Pin(Align.Right, 108, 3);
        var select = Kit.Button(Theme.Green, "")
            .FontSize(38)
            .Size(252, 96)
            .Pin(Align.Right, 24, 3)
            .Ref(out ReactiveButton button)
            .Ref(out Label buttonText);
        return Kit.Node("Language", name, check, select)
            .Height(132)
            .On(Skin.Card)
            .With(new LanguagePanelItemView
            {
                LanguageText = languageText,
                ButtonText = buttonText,
                CheckMarkObject = check,
                SelectButton = button,
            });
    });

    protected override void InstallTemplates()
    {
        Container.BindViewFactory(Panel);
        Container.BindTemplate(Item).AsTransient();
    }
}
