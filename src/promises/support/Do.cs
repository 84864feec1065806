/*
 * Supplies callbacks as method groups; the one-handler Then overloads pass Nothing to ignore
 * rejections.
 */
namespace Packages.Promises;

/// <summary>Ready-made callbacks.</summary>
public static class Do
{
    public static void Nothing()
    {
    }

    public static void Nothing<T>(T _)
    {
    }

    public static void Throw(Exception exception) => throw exception;

    public static T Throw<T>(Exception exception) => throw exception;
}
