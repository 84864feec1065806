/*
 * Declares how gains, spendings and premium component upgrades become economy payloads, so that
 * callers need only pass amounts and identifiers.
 */
namespace Game.Features.AnalyticEvents;

public interface IEconomyTransactionPayloadFactory
{
    EconomyTransactionPayload CreateGameItemReceivedPayload(double amount, EconomyTransactionSource source, GameItemType gameItemType);

    EconomyTransactionPayload CreateGameItemSpentPayload(double amount, EconomyTransactionSource source, GameItemType gameItemType);

    EconomyTransactionPayload CreatePremiumComponentUpgradedPayload(
        double amount, int componentId, int level, AreaId areaId, StageId stageId);
}
