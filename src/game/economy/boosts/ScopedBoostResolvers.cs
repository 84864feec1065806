/*
 * Looks up the boosts of one scope, either the whole game or an area. Both resolvers hand the
 * effect to the shared Resolve, whose answer depends on the effect alone, and BoostResolver joins
 * the two results.
 */
using Game.Features.GameWorld;

namespace Game.Features.Boosts;

public enum BoostEffectType
{
    Income = 0,
}

public interface IGlobalBoostResolver
{
    IBoostFactorProvider[] Get(BoostEffectType effect);
    IBoostFactorProvider GetDefault();
}

public interface IAreaBoostResolver
{
    IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect);
    IBoostFactorProvider GetDefault();
}

/// <summary>Knows the boosts of one scope. No scope has any on income.</summary>
public abstract class ScopedBoostResolver(DefaultPermanentBoostFactorModel.Factory defaultFactory, ILogger logger)
{
    /// <summary>
    /// One neutral boost per resolver, used both for GetDefault and as the fallback in Resolve.
    /// </summary>
    private readonly IBoostFactorProvider _default = defaultFactory.Create();

    public IBoostFactorProvider GetDefault() => _default;

    protected IBoostFactorProvider[] Resolve(BoostEffectType effect)
    {
        // Income is a known effect without boosts, so it gives an empty array and no error.
        if (effect == BoostEffectType.Income)
        {
            return [];
        }

        logger.Error("Requested unhandled {0} {1}. Returning DUMMY instead.", nameof(BoostEffectType), effect);
        // An effect without a case is logged but does not stop the caller: the factor of 1 leaves
        // its value as it was.
        return [_default];
    }
}

public sealed class GlobalBoostResolver(DefaultPermanentBoostFactorModel.Factory defaultFactory, ILogger logger)
    : ScopedBoostResolver(defaultFactory, logger), IGlobalBoostResolver
{
    public IBoostFactorProvider[] Get(BoostEffectType effect) => Resolve(effect);
}

public sealed class AreaBoostResolver(DefaultPermanentBoostFactorModel.Factory defaultFactory, ILogger logger)
    : ScopedBoostResolver(defaultFactory, logger), IAreaBoostResolver
{
    public IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect) => Resolve(effect);
}
