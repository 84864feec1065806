using Game.Features.AnalyticEvents;

namespace Game.Features.Currencies;

public interface ICurrencyProvider
{
    CurrencyType CurrencyType { get; }
    IReadOnlyReactiveProperty<double> Amount { get; }

    bool CanAfford(double amount);
}

/// <summary>A spendable item. A change with a source other than <c>Untracked</c> is reported to analytics.</summary>
public interface ICurrencyModel : ICurrencyProvider
{
    void Add(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null);
    bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null);
}

public interface IDebugCurrencyModel : ICurrencyModel
{
    void SetAmount(double amount);
}
