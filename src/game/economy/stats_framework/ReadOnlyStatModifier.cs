/*
 * Pairs a changing value with the way a Stat applies it. The modifier keeps the property itself,
 * so a new value reaches the Stat without re-adding the modifier.
 */
namespace Packages.StatsFramework;

public interface IReadOnlyStatModifier
{
    IReadOnlyReactiveProperty<double> CurrentValue { get; }
    /// <summary>
    /// Must stay constant while attached: Stat uses it to pick the collection both when adding and
    /// when removing.
    /// </summary>
    StatModType Type { get; }
}

public sealed class ReadOnlyStatModifier(IReadOnlyReactiveProperty<double> currentValue, StatModType type, object? source = null)
    : IReadOnlyStatModifier
{
    public IReadOnlyReactiveProperty<double> CurrentValue => currentValue;
    public StatModType Type => type;

    /// <summary>Who made the modifier; a tag for debugging.</summary>
    public object? Source => source;
}
