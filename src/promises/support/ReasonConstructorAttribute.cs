/*
 * Lets a reason type name the constructor that accepts an exception, which TryCreate finds by
 * reflection and calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Packages.Promises;

/// <summary>Marks the constructor that builds a reason from an exception.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class ReasonConstructorAttribute : Attribute
{
    internal static bool TryCreate<T, TReason>(Exception exception, [MaybeNullWhen(false)] out TReason reason)
    {
        reason = default;
        // Private constructors count too. If several are marked, the lowest metadata token
        // decides, and with none MinBy gives null.
        var constructor = typeof(TReason)
            .GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(HasReasonAttribute)
            .MinBy(candidate => candidate.MetadataToken);
        if (constructor is null)
            return false;

        try
        {
            reason = (TReason)constructor.Invoke([exception]);
            return true;
        }
        catch (Exception failure)
        {
            // Invoke wraps what the constructor throws in a TargetInvocationException, so the
            // innermost exception is reported. The reason keeps its default value.
            PromiseFramework.ReportUnhandledException<T, TReason>(failure.GetBaseException());
            return false;
        }
    }

    private static bool HasReasonAttribute(ConstructorInfo constructor) => constructor.IsDefined(typeof(ReasonConstructorAttribute));
}
