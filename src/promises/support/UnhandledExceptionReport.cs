/*
 * Describes an unhandled exception together with the value and reason types of its promise.
 */
namespace Packages.Promises;

public interface IUnhandledExceptionReport
{
    Exception Exception { get; }

    Type ValueType { get; }

    Type ReasonType { get; }
}

/// <summary>
/// Turns the type parameters into Type objects, so that a reader needs only the non-generic
/// interface.
/// </summary>
internal sealed class UnhandledExceptionReport<T, TReason>(Exception exception) : IUnhandledExceptionReport
{
    public Exception Exception { get; } = exception;

    public Type ValueType => typeof(T);

    public Type ReasonType => typeof(TReason);

    public override string ToString() => $"Unhandled Exception for IPromise<{ValueType.Name}, {ReasonType.Name}>: {Exception}";
}
