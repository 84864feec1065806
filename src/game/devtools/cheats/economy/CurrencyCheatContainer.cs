/*
 * Shows, sets and fills three currencies, and adds to a freely chosen currency under a chosen
 * transaction source. Typed text goes through the string Set, which parses it, to the numeric Set,
 * which refuses what is not finite and writes through the debug interface of the currency model.
 * The Give buttons write one huge amount through the same interface. BoundsOf reports the limits
 * of the three amounts, so that a caller can turn a number down before the currency would clamp
 * it.
 */
using System.ComponentModel;
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.GameItems;

namespace Game.DevTools;

public sealed class CurrencyCheatContainer : AbstractCheatContainer, IBoundedCheatOptions
{
    private const double Plenty = 1e100;

    private readonly ICurrencyCollectionProvider _currencies;

    public CurrencyCheatContainer(ICurrencyCollectionProvider currencies, IDisposer disposer) : base(disposer)
    {
        _currencies = currencies;
        // Each call pairs the amount of a currency with the name of the option that shows it, so
        // the two must be kept in step.
        Follow(currencies[CurrencyType.Cash].Amount, nameof(Cash));
        Follow(currencies[CurrencyType.Premium].Amount, nameof(PremiumCurrency));
        Follow(currencies[CurrencyType.ConstructionResources].Amount, nameof(ConstructionResources));
    }

    [ColorCategory("Cash", CategoryColors.EconomyCheats), Sort(10)]
    public string Cash
    {
        get => NumberText.Of(Get(CurrencyType.Cash));
        set => Set(CurrencyType.Cash, value, nameof(Cash));
    }

    [Category("Premium"), Sort(10)]
    public double PremiumCurrency
    {
        get => Get(CurrencyType.Premium);
        // A double selects the numeric Set, so nothing is parsed here, but NaN and the infinities
        // are still refused.
        set => Set(CurrencyType.Premium, value, nameof(PremiumCurrency));
    }

    [Category("Construction Resources"), Sort(10)]
    public string ConstructionResources
    {
        get => NumberText.Of(Get(CurrencyType.ConstructionResources));
        set => Set(CurrencyType.ConstructionResources, value, nameof(ConstructionResources));
    }

    [Category("Tracking"), Sort(12)]
    public CurrencyType CurrencyType { get; set; }

    [Category("Tracking"), Sort(13)]
    public EconomyTransactionSource EconomyTransactionSource { get; set; }

    [Category("Tracking"), Sort(14)]
    public double Amount
    {
        get;
        set => field = CheatValue.Finite(nameof(Amount), value);
    }

    [ColorCategory("Cash", CategoryColors.EconomyCheats), DisplayName("Give Cash"), Sort(11)]
    public void GiveCash() => Give(CurrencyType.Cash);

    [Category("Premium"), Sort(11)]
    public void GivePremiumCurrency() => Give(CurrencyType.Premium);

    [Category("Construction Resources"), DisplayName("Give Construction Resources"), Sort(11)]
    public void GiveConstructionResources() => Give(CurrencyType.ConstructionResources);

    /// <summary>
    /// Adds to the present amount and passes the source along, whereas the Give buttons replace the
    /// amount through SetAmount and name no source.
    /// </summary>
    [Category("Tracking"), Sort(15)]
    public void AddCurrencyWithTracking() => _currencies[CurrencyType].Add(Amount, EconomyTransactionSource);

    private double Get(CurrencyType type) => _currencies[type].Amount.Value;

    (double Min, double Max)? IBoundedCheatOptions.BoundsOf(string option) => option switch
    {
        nameof(Cash) => Bounds(CurrencyType.Cash),
        nameof(PremiumCurrency) => Bounds(CurrencyType.Premium),
        nameof(ConstructionResources) => Bounds(CurrencyType.ConstructionResources),
        _ => null,
    };

    /// <summary>
    /// A currency that is not a game item model offers no limits to read, so the full range of
    /// finite doubles is reported.
    /// </summary>
    private (double Min, double Max) Bounds(CurrencyType type) =>
        _currencies[type] is IGameItemModel item ? (item.MinAmount, item.MaxAmount) : (double.MinValue, double.MaxValue);

    /// <summary>
    /// Text such as "1.5e3" becomes 1500; the text travels on with the number so that a refusal can
    /// repeat what was typed.
    /// </summary>
    private void Set(CurrencyType type, string text, string option) => Set(type, CheatValue.Number(option, text), option, text);

    // The currency clamps the amount to its bounds. A value that is no finite number has no place in them and is refused.
    private void Set(CurrencyType type, double amount, string option, string? text = null) =>
        ((IDebugCurrencyModel)_currencies[type]).SetAmount(CheatValue.Finite(option, amount, text));

    // The buttons ask for more than any bound, and the bound is what they are meant to give.
    private void Give(CurrencyType type) => ((IDebugCurrencyModel)_currencies[type]).SetAmount(Plenty);
}
