using Game.Features.GameItems;

namespace Game.Features.AnalyticEvents;

public interface IEconomyTransactionPayloadFactory
{
    EconomyTransactionPayload CreateGameItemReceivedPayload(double amount, EconomyTransactionSource source, GameItemType type);
    EconomyTransactionPayload CreateGameItemSpentPayload(double amount, EconomyTransactionSource source, GameItemType type);
}

public sealed class EconomyTransactionPayloadFactory : IEconomyTransactionPayloadFactory
{
    public EconomyTransactionPayload CreateGameItemReceivedPayload(double amount, EconomyTransactionSource source, GameItemType type) =>
        new([Line(amount, type)], [], source.GetStringRepresentation()!, new Dictionary<string, string>());

    public EconomyTransactionPayload CreateGameItemSpentPayload(double amount, EconomyTransactionSource source, GameItemType type) =>
        new([], [Line(amount, type)], source.GetStringRepresentation()!, new Dictionary<string, string>());

    private static TransactionData Line(double amount, GameItemType type) => new(amount, type.GetStringRepresentation()!);
}
