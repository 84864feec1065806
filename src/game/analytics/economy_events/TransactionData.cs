/*
 * Holds an amount and a type fixed at construction, with an optional context that ReplaceContext
 * swaps as a whole on the same object.
 */
namespace Game.Features.AnalyticEvents;

/// <summary>One received or spent line of an economy transaction.</summary>
public sealed class TransactionData(double amount, string type, IReadOnlyDictionary<string, string>? context = null)
{
    public double Amount { get; } = amount;
    public string Type { get; } = type;
    public IReadOnlyDictionary<string, string>? Context { get; private set; } = context;

    public void ReplaceContext(IReadOnlyDictionary<string, string>? context) => Context = context;
}
