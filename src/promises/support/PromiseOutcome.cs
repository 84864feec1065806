using System.Diagnostics.CodeAnalysis;

namespace Packages.Promises;

/// <summary>How one promise settled.</summary>
public interface IPromiseOutcome<T, TReason>
{
    /// <summary>True with the value when the promise was resolved, false with the reason when it was rejected.</summary>
    bool Get([MaybeNullWhen(false)] out T value, [MaybeNullWhen(true)] out TReason reason);
}

internal sealed class ValueOutcome<T, TReason> : IPromiseOutcome<T, TReason>
{
    private readonly T _value;

    private ValueOutcome(T value) => _value = value;

    public static IPromiseOutcome<T, TReason> Create(T value) => new ValueOutcome<T, TReason>(value);

    public bool Get([MaybeNullWhen(false)] out T value, [MaybeNullWhen(true)] out TReason reason)
    {
        value = _value;
        reason = default;
        return true;
    }

    public override string ToString() => $"{{status: \"fulfilled\", value: {_value}}}";
}

internal sealed class ReasonOutcome<T, TReason> : IPromiseOutcome<T, TReason>
{
    private readonly TReason _reason;

    private ReasonOutcome(TReason reason) => _reason = reason;

    public static IPromiseOutcome<T, TReason> Create(TReason reason) => new ReasonOutcome<T, TReason>(reason);

    public bool Get([MaybeNullWhen(false)] out T value, [MaybeNullWhen(true)] out TReason reason)
    {
        value = default;
        reason = _reason;
        return false;
    }

    public override string ToString() => $"{{status: \"rejected\", reason: {_reason}}}";
}
