/*
 * Creates optionals and composes them. Select, SelectMany and Match test IsPresent and then unwrap
 * through ValueOf, while CombineIfPresent nests two IfPresent calls.
 */
namespace Packages.Optionals;

public static class Optional
{
    /// <summary>Always present, even for null; <c>ToOptional</c> makes null empty.</summary>
    public static IOptional<T> Of<T>(T value) => new Just<T>(value);

    public static IOptional<T> Empty<T>() => Nothing<T>.Instance;

    public static IOptional<T> ToOptional<T>(this T? value) => value is null ? Empty<T>() : Of(value);

    public static IOptional<T> ToOptional<T>(this T? value) where T : struct => value.HasValue ? Of(value.Value) : Empty<T>();

    /// <summary>
    /// A null from the mapper gives an empty optional, but a 0 from an int mapper stays present.
    /// </summary>
    public static IOptional<TResult> Select<T, TResult>(this IOptional<T> optional, Func<T, TResult?> mapper) =>
        optional.IsPresent ? ToOptional<TResult>(mapper(ValueOf(optional))) : Empty<TResult>();

    /// <summary>
    /// The mapper's optional is returned as it is, not wrapped again.
    /// </summary>
    public static IOptional<TResult> SelectMany<T, TResult>(this IOptional<T> optional, Func<T, IOptional<TResult>> mapper) =>
        optional.IsPresent ? mapper(ValueOf(optional)) : Empty<TResult>();

    public static TResult Match<T, TResult>(this IOptional<T> optional, Func<T, TResult> some, Func<TResult> none) =>
        optional.IsPresent ? some(ValueOf(optional)) : none();

    /// <summary>
    /// The mapper runs only when the first value is present, and the action only when both are.
    /// </summary>
    public static void CombineIfPresent<T1, T2>(
        this IOptional<T1> optional, Func<T1, IOptional<T2>> valueMapper, Action<T1, T2> actionIfPresent) =>
        optional.IfPresent(first => valueMapper(first).IfPresent(second => actionIfPresent(first, second)));

    public static void CombineIfPresent<T1, T2>(this IOptional<T1> optional1, IOptional<T2> optional2, Action<T1, T2> actionIfPresent) =>
        optional1.CombineIfPresent(_ => optional2, actionIfPresent);

    /// <summary>
    /// Callers check IsPresent first, so the default is not what they get back.
    /// </summary>
    private static T ValueOf<T>(IOptional<T> present) => present.ValueOr(default!);
}
