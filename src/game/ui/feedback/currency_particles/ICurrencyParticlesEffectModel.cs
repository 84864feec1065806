using Game.Features.Currencies;

namespace Game.Features.ParticleEffects.Currency;

/// <summary>
/// A burst of currency icons that flies to the currency's counter. Positions are in world space; what a caller leaves out
/// comes from the configuration (the amount) and from the location registered for the currency (origin and target).
/// </summary>
public interface ICurrencyParticlesEffectModel
{
    /// <summary>Fires once per request, after the request's properties are set.</summary>
    IObservable<Unit> OnPlayParticles { get; }

    IReadOnlyReactiveProperty<bool> ShowDebugImages { get; }

    CurrencyType CurrencyType { get; }

    int Amount { get; }

    Vector3 Origin { get; }

    Vector3 Target { get; }

    void PlayParticles(CurrencyType currencyType, int amount, Vector3 origin, Vector3 target);

    void PlayParticles(CurrencyType currencyType);

    void PlayParticles(CurrencyType currencyType, int amount);

    void PlayParticles(CurrencyType currencyType, Vector3 origin, Vector3 target);

    void PlayParticlesWithTarget(CurrencyType currencyType, Vector3 target);

    void PlayParticlesWithOrigin(CurrencyType currencyType, Vector3 origin);

    void PlayParticlesAmountWithTarget(CurrencyType currencyType, int amount, Vector3 target);

    void PlayParticlesAmountWithOrigin(CurrencyType currencyType, int amount, Vector3 origin);
}

public interface IDebugCurrencyParticlesEffectModifier
{
    void SetShowDebugImages(bool show);
}
