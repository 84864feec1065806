/*
 * Helpers that list the modifier kinds and wrap live values as modifiers.
 */
namespace Packages.StatsFramework;

public static class StatsExtensions
{
    /// <summary>
    /// Stat creates one collection per entry, so a new enum member gets its collection
    /// automatically.
    /// </summary>
    public static IReadOnlyList<StatModType> StatModTypes { get; } = Enum.GetValues<StatModType>();

    public static ReadOnlyStatModifier ToStatModifier(
        this IReadOnlyReactiveProperty<double> value, StatModType type, object? source = null) =>
        new(value, type, source);

    /// <summary>
    /// Lets one stat feed another, as the global sums do.
    /// </summary>
    public static ReadOnlyStatModifier ToStatModifier(this IStatValue stat, StatModType type) => new(stat.CurrentValue, type);
}
