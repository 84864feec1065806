namespace Packages.StatsFramework;

public interface IStatValue
{
    IReadOnlyReactiveProperty<double> CurrentValue { get; }
}

public interface IStat : IStatValue, IDisposable
{
    /// <summary>Applies the modifier until <paramref name="disposer"/> ends.</summary>
    void AddModifier(IReadOnlyStatModifier modifier, IDisposer disposer);
}
