/*
 * Fills a tooltip when its view hands itself over on injection. The texts are set once, from the
 * type and sub type the view holds at that moment.
 */
using Game.Features.Localization;

namespace Game.Features.GameItems;

public sealed class GameItemTooltipLocalizationController(IGameItemTooltipLocalizationResolver resolver)
    : IInjectableViewController<GameItemTooltipLocalizationView>
{
    public void SetView(GameItemTooltipLocalizationView view)
    {
        view.TitleText.Text = LocalizationService.GameItemName(view.GameItemType, view.SubType);
        view.BodyText.Text = resolver.Body(view.GameItemType, view.SubType);
    }
}
