/*
 * A game item that can be spent and that reports its changes to analytics. Add and TryDeduct
 * change the amount through the base class and, unless the source is Untracked, publish either the
 * caller's payload or one made by the payload factory.
 */
using Game.Features.AnalyticEvents;
using Game.Features.GameItems;

namespace Game.Features.Currencies;

public sealed class CurrencyModel(
    IGameItemPersistence persistence,
    IGameItemAmountConstraintResolver constraints,
    ILogger logger,
    IEconomyTransactionEventBus transactionBus,
    IEconomyTransactionPayloadFactory payloadFactory) : GameItemModel(persistence, constraints, logger), IDebugCurrencyModel
{
    public CurrencyType CurrencyType { get; } = persistence.GameItemType.ToCurrency();

    public bool CanAfford(double amount) => amount <= Amount.Value;

    public void Add(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null)
    {
        AddAmount(amount);
        if (ShouldTrack(source))
        {
            Publish(payload ?? payloadFactory.CreateGameItemReceivedPayload(amount, source, GameItemType), source);
        }
    }

    public bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null)
    {
        // A negative amount counts as 0, so a deduction can't raise the balance: -5 deducts 0.
        amount = Math.Max(0, amount);
        if (!CanAfford(amount))
        {
            return false;
        }

        // The event goes out before the deduction, so a payload is made while the balance still
        // holds the amount. Add does it the other way round.
        if (ShouldTrack(source))
        {
            Publish(payload ?? payloadFactory.CreateGameItemSpentPayload(amount, source, GameItemType), source);
        }

        DeductAmount(amount);
        return true;
    }

    /// <summary>
    /// Untracked suppresses the event in every case. The error is logged only for item types that
    /// count as tracked, and the amount still changes.
    /// </summary>
    private bool ShouldTrack(EconomyTransactionSource source)
    {
        if (source == EconomyTransactionSource.Untracked && GameItemType.IsTracked())
        {
            Logger.Error("Untracked [{0}] Currency Transaction occurred!", CurrencyType);
        }

        return source != EconomyTransactionSource.Untracked;
    }

    private void Publish(EconomyTransactionPayload? payload, EconomyTransactionSource source)
    {
        // A missing payload costs only the event; the change of currency stands.
        if (payload is null)
        {
            Logger.Error("{0} Source {1} must have payload data", CurrencyType, source.GetStringRepresentation());
            return;
        }

        transactionBus.Publish(payload);
    }

    public new sealed class Factory : Factory<IGameItemPersistence, CurrencyModel>;
}
