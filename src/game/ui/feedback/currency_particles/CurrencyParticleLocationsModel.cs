/*
 * Remembers, for each currency, where its particles start and end. Views in the scene register
 * through one interface and the effect model reads through the other, so neither knows the other.
 * An entry lives as long as the object of its target.
 */
using Game.Features.Currencies;

namespace Game.Features.ParticleEffects.Currency.Registrar;

public interface ICurrencyParticleLocationRegistrar
{
    void RegisterLocation(CurrencyType currencyType, Transform origin, Transform target);
}

public interface ICurrencyParticleLocationsProvider
{
    CurrencyParticleLocation? GetCurrencyParticleEffectLocation(CurrencyType currencyType);
}

public sealed class CurrencyParticleLocationsModel(ILogger logger)
    : AbstractDisposableFeature, ICurrencyParticleLocationRegistrar, ICurrencyParticleLocationsProvider
{
    private readonly Dictionary<CurrencyType, CurrencyParticleLocation> _locations = [];

    public void RegisterLocation(CurrencyType currencyType, Transform origin, Transform target)
    {
        // The first registration wins. A rejected duplicate returns before the Destroyed handler
        // is attached, so its destruction cannot remove the entry of the first.
        if (!_locations.TryAdd(currencyType, new CurrencyParticleLocation(origin, target)))
        {
            logger.Error($"Tried to register duplicate location for currency type: {currencyType}");
            return;
        }

        // The HUD goes with the level, which can be reloaded while this model stays.
        target.SceneObject.Destroyed += () => _locations.Remove(currencyType);
    }

    /// <summary>
    /// Gives null for a currency without an entry, which the caller must handle.
    /// </summary>
    public CurrencyParticleLocation? GetCurrencyParticleEffectLocation(CurrencyType currencyType) =>
        _locations.GetValueOrDefault(currencyType);
}
