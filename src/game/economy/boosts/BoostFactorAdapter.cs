/*
 * Wraps another boost and republishes its factor, turned into an increase or a decrease as the
 * caller chooses. The wrapped boost stays the source: its changes flow through the conversion
 * until this adapter is disposed.
 */
namespace Game.Features.Boosts;

/// <summary>Makes a boost work in one direction, by inverting its factor when that points the other way.</summary>
public sealed class BoostFactorAdapter : AbstractDisposableFeature, IBoostFactorProvider
{
    public enum FactorType
    {
        ForceIncrease = 0,
        ForceDecrease = 1,
    }

    public BoostFactorAdapter(IBoostFactorProvider provider, FactorType factorType)
    {
        // Chosen once, so an unknown type throws before anything is subscribed. ForceIncrease
        // turns 0.5 into 2 and leaves 2 alone; ForceDecrease does the reverse.
        Func<double, double> convert = factorType switch
        {
            FactorType.ForceIncrease => factor => factor >= 1 ? factor : 1 / factor,
            FactorType.ForceDecrease => factor => factor <= 1 ? factor : 1 / factor,
            _ => throw new ArgumentOutOfRangeException(nameof(factorType), factorType, null),
        };
        // The kind is kept, so BoostableValue still groups the adapted boost with its own kind.
        BoostFactorType = provider.BoostFactorType;
        Factor = provider.Factor.Select(convert).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public BoostFactorType BoostFactorType { get; }
    public IReadOnlyReactiveProperty<double> Factor { get; }

    public sealed class Factory : Factory<IBoostFactorProvider, FactorType, BoostFactorAdapter>;
}
