namespace Game.Features.GameItems;

/// <summary>The title and body of a tooltip that describes one game item.</summary>
public sealed class GameItemTooltipLocalizationView : Component, IInjectableView
{
    public required Label TitleText { get; init; }
    public required Label BodyText { get; init; }
    public required GameItemType GameItemType { get; init; }
    public int SubType { get; init; }

    [Inject]
    public void Inject(GameItemTooltipLocalizationController controller) => controller.SetView(this);
}
