/*
 * Supplies boosts with a constant factor of 1, one class per kind, each with a factory. The
 * resolvers use the permanent one as their default.
 */
namespace Game.Features.Boosts;

/// <summary>A permanent boost without effect.</summary>
public sealed class DefaultPermanentBoostFactorModel : IBoostFactorProvider
{
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    /// <summary>
    /// 1 is neutral under both rules of BoostableValue: it adds 0 to a sum of gains and leaves a
    /// product unchanged.
    /// </summary>
    public IReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);

    public sealed class Factory : Factory<DefaultPermanentBoostFactorModel>;
}

/// <summary>A temporary boost without effect.</summary>
public sealed class DefaultTemporaryBoostFactorModel : IBoostFactorProvider
{
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public IReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);

    public sealed class Factory : Factory<DefaultTemporaryBoostFactorModel>;
}
