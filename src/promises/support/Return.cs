/*
 * Supplies functions to pass as method groups, such as Self for an unchanged reason or Unit to
 * drop a value.
 */
namespace Packages.Promises;

/// <summary>Ready-made functions.</summary>
public static class Return
{
    public static T Self<T>(T x) => x;

    public static T ItSelf<T>(T x) => x;

    public static bool True<T>(T _) => true;

    public static bool False<T>(T _) => false;

    public static object? Null() => null;

    public static object? Null<T>(T _) => null;

    public static Unit Unit() => default;

    public static Unit Unit<T>(T _) => default;
}
