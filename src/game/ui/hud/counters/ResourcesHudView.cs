/*
 * Shows an amount through an optional animated counter. Injection hands the view to its
 * controller, which calls back with each amount, and the view supplies the text format.
 */
using Game.Features.Currencies;
using Game.Features.Localization;

namespace Game.Features.Hud.Resources;

/// <summary>The counter of one currency.</summary>
public sealed class ResourcesHudView : Component, IInjectableView
{
    private Func<double, string>? _getText;

    public required CurrencyType CurrencyType { get; init; }

    /// <summary>Must be off for the premium currency, which has no inline icon.</summary>
    public bool UseInlineSprite { get; init; } = true;

    public AnimatedValueView? AnimatedValueView { get; init; }

    /// <summary>
    /// Without a counter the amount is dropped. The delegate is made once and reused for later
    /// amounts.
    /// </summary>
    public void DoResourceAnimation(double amount) => AnimatedValueView?.DoValueAnimation(amount, _getText ??= GetText);

    [Inject]
    private void Inject(ResourcesHudController controller) => controller.SetView(this);

    /// <summary>
    /// The icon variant throws for a currency that has no inline sprite.
    /// </summary>
    private string GetText(double amount) =>
        UseInlineSprite ? LocalizationService.CurrencyAmountWithIcon(amount, CurrencyType) : LocalizationService.CurrencyAmount(amount);
}
