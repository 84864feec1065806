using System.ComponentModel;
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;

namespace Game.DevTools;

public sealed class CurrencyCheatContainer : AbstractCheatContainer
{
    private const double Plenty = 1e100;

    private readonly ICurrencyCollectionProvider _currencies;

    public CurrencyCheatContainer(ICurrencyCollectionProvider currencies, IDisposer disposer) : base(disposer)
    {
        _currencies = currencies;
        Follow(currencies[CurrencyType.Cash].Amount, nameof(Cash));
        Follow(currencies[CurrencyType.Premium].Amount, nameof(PremiumCurrency));
        Follow(currencies[CurrencyType.ConstructionResources].Amount, nameof(ConstructionResources));
    }

    [ColorCategory("Cash", CategoryColors.EconomyCheats), Sort(10)]
    public string Cash
    {
        get => NumberText.Of(Get(CurrencyType.Cash));
        set => Set(CurrencyType.Cash, value);
    }

    [Category("Premium"), Sort(10)]
    public double PremiumCurrency
    {
        get => Get(CurrencyType.Premium);
        set => Set(CurrencyType.Premium, value);
    }

    [Category("Construction Resources"), Sort(10)]
    public string ConstructionResources
    {
        get => NumberText.Of(Get(CurrencyType.ConstructionResources));
        set => Set(CurrencyType.ConstructionResources, value);
    }

    [Category("Tracking"), Sort(12)]
    public CurrencyType CurrencyType { get; set; }

    [Category("Tracking"), Sort(13)]
    public EconomyTransactionSource EconomyTransactionSource { get; set; }

    [Category("Tracking"), Sort(14)]
    public double Amount
    {
        get;
        set => field = double.IsFinite(value) ? value : field;
    }

    [ColorCategory("Cash", CategoryColors.EconomyCheats), DisplayName("Give Cash"), Sort(11)]
    public void GiveCash() => Set(CurrencyType.Cash, Plenty);

    [Category("Premium"), Sort(11)]
    public void GivePremiumCurrency() => Set(CurrencyType.Premium, Plenty);

    [Category("Construction Resources"), DisplayName("Give Construction Resources"), Sort(11)]
    public void GiveConstructionResources() => Set(CurrencyType.ConstructionResources, Plenty);

    [Category("Tracking"), Sort(15)]
    public void AddCurrencyWithTracking() => _currencies[CurrencyType].Add(Amount, EconomyTransactionSource);

    private double Get(CurrencyType type) => _currencies[type].Amount.Value;

    private void Set(CurrencyType type, string text)
    {
        if (NumberText.TryParse(text, out double amount))
        {
            Set(type, amount);
        }
    }

    private void Set(CurrencyType type, double amount)
    {
        if (double.IsFinite(amount))
        {
            ((IDebugCurrencyModel)_currencies[type]).SetAmount(amount);
        }
    }
}
