namespace Packages.Promises;

/// <summary>Carries a typed reason through code that only understands exceptions.</summary>
internal sealed class PromiseException<TReason>(TReason reason) : Exception($"Promise was rejected. reason:\n{reason}")
{
    public TReason Reason { get; } = reason;
}
