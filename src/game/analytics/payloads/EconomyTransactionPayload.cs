/*
 * Describes a transaction as lines received and lines spent, and lets two transactions be added
 * into one. The sum holds the same TransactionData objects as its operands, so ReplaceContext on a
 * line shows in both.
 */
namespace Framework.DataPlatform.EventPayloads;

/// <summary>One line of a transaction.</summary>
public sealed record TransactionData(double Amount, string? Type, IDictionary<string, string>? Context = null)
{
    /// <summary>
    /// Counts towards the record's equality and hash code, so a line must not have its context
    /// replaced while it serves as a hash key.
    /// </summary>
    public IDictionary<string, string>? Context { get; private set; } = Context;

    public void ReplaceContext(IDictionary<string, string>? context) => Context = context;
}

public sealed record EconomyTransactionPayload(
    IReadOnlyList<TransactionData> Received, IReadOnlyList<TransactionData> Spent, string? Source,
    IDictionary<string, string> SourceContext)
    : IDataPlatformPayload
{
    /// <summary>Joins the lines of both. Where sources or context keys differ, the first payload wins.</summary>
    public static EconomyTransactionPayload operator +(EconomyTransactionPayload first, EconomyTransactionPayload second) => new(
        [.. first.Received, .. second.Received],
        [.. first.Spent, .. second.Spent],
        first.Source,
        first.SourceContext.Concat(second.SourceContext).DistinctBy(entry => entry.Key).ToDictionary());

    public string GetEventName() => nameof(DataPlatformEventName.EconomyTransaction);
}
