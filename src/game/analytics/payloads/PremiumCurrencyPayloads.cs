/*
 * Payloads for premium currency gained and spent. A spend can carry a game's own ISpendContext,
 * which declares no members, or null.
 */
namespace Framework.DataPlatform.EventPayloads;

public interface ISpendContext;

public sealed record PremiumCurrencyGainedPayload(double Amount) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencyGained);
}

public sealed record PremiumCurrencySpentPayload(double Amount, int Sink, ISpendContext? GameContext) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PremiumCurrencySpent);
}
