using Game.Features.Colors;
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.Localization;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>The texts that several parts of the panel put together in the same way.</summary>
public static class FacilityPanelTexts
{
    public const string AllWorkersOccupied = "All workers are currently occupied!";

    public static string MaxLevel => LocalizationService.GetTerm("MaxLevel");

    public static string KindName(FacilityType type) => LocalizationService.GetTerm(type switch
    {
        FacilityType.BulletFactory => "FacilityFactory",
        FacilityType.Turrets => "FacilityTurrets",
        FacilityType.Energy => "FacilityPower",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });

    public static string Price(double cash, bool canAfford) =>
        LocalizationService.CurrencyAmountWithIcon(cash, CurrencyType.Cash, PriceColor(canAfford));

    /// <summary>The price of something that also takes one worker.</summary>
    public static string ConstructionPrice(double cash, bool canAfford, bool isUsingAllWorkers) =>
        $"{Price(cash, canAfford)} {InLineSprite.Workers}{"1".Colorize(PriceColor(!isUsingAllWorkers))}";

    public static string Contribution(double share) => NumberFormatter.MinifyPercentage(share, 1, "0.#%");

    /// <summary>A timer ticks on every fixed step, but its text only needs writing once a second.</summary>
    public static IObservable<double> EachWholeSecond(this IObservable<double> seconds) => seconds.DistinctUntilChanged(Math.Floor);

    private static Color PriceColor(bool canAfford) => canAfford ? Color.White : UIColors.CanNotAffordRed;
}
