using Framework.DataPlatform;

namespace Game.Features.AnalyticEvents;

public sealed record EconomyTransactionPayload(
    IReadOnlyList<TransactionData> Received,
    IReadOnlyList<TransactionData> Spent,
    string Source,
    IReadOnlyDictionary<string, string> SourceContext) : IDataPlatformPayload
{
    public string GetEventName() => "EconomyTransaction";

    /// <summary>Joins the lines of both; where the sources or their contexts differ, the first payload's stand.</summary>
    public static EconomyTransactionPayload operator +(EconomyTransactionPayload first, EconomyTransactionPayload second) => new(
        [.. first.Received, .. second.Received],
        [.. first.Spent, .. second.Spent],
        first.Source,
        first.SourceContext.Concat(second.SourceContext).DistinctBy(entry => entry.Key).ToDictionary());
}
