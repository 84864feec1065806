/*
 * Gathers the boosts for an effect from the global and the area resolver into one array, which can
 * then be handed to a BoostableValue. The overloads with a factor type run the plain lookup first
 * and then wrap each result in a BoostFactorAdapter through ToFactorType.
 */
using Game.Features.GameWorld;

namespace Game.Features.Boosts;

/// <summary>Answers which boosts apply to an effect, everywhere or in one area.</summary>
public interface IBoostResolver
{
    IBoostFactorProvider GetDefault();
    IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect);
    IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect, BoostFactorAdapter.FactorType factorType);
    IBoostFactorProvider[] Get(BoostEffectType effect);
    IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType factorType);
    IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType);
}

public sealed class BoostResolver(
    IGlobalBoostResolver globalBoosts,
    IAreaBoostResolver areaBoosts,
    DefaultPermanentBoostFactorModel.Factory defaultFactory,
    BoostFactorAdapter.Factory adapterFactory) : IBoostResolver
{
    /// <summary>
    /// Created once and shared by all callers of GetDefault; its factor is 1, so it changes
    /// nothing.
    /// </summary>
    private readonly IBoostFactorProvider _default = defaultFactory.Create();

    public IBoostFactorProvider GetDefault() => _default;

    /// <summary>
    /// Global boosts come first, then those of the area. When neither has any, the array is empty,
    /// which a BoostableValue treats as a factor of 1.
    /// </summary>
    public IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect) =>
        [.. globalBoosts.Get(effect), .. areaBoosts.Get(area, effect)];

    public IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect, BoostFactorAdapter.FactorType factorType) =>
        ToFactorType(Get(area, effect), factorType);

    public IBoostFactorProvider[] Get(BoostEffectType effect) => globalBoosts.Get(effect);

    public IBoostFactorProvider[] Get(BoostEffectType effect, BoostFactorAdapter.FactorType factorType) =>
        ToFactorType(Get(effect), factorType);

    /// <summary>
    /// Asks the factory for an adapter per provider on each call, so keep the result instead of
    /// calling this repeatedly.
    /// </summary>
    public IBoostFactorProvider[] ToFactorType(IEnumerable<IBoostFactorProvider> providers, BoostFactorAdapter.FactorType factorType) =>
        [.. providers.Select(provider => adapterFactory.Create(provider, factorType))];
}
