/*
 * Accepts requests for bursts of currency icons and publishes them one at a time. The overloads
 * fill in what the caller omits, the amount from the config and the positions from the registered
 * location, and all end in the four-argument PlayParticles. That method stores the request in the
 * public properties and then signals, so a subscriber must read them during the signal, before the
 * next request overwrites them.
 */
using Game.Features.Currencies;
using Game.Features.ParticleEffects.Currency.Configs;
using Game.Features.ParticleEffects.Currency.Registrar;

namespace Game.Features.ParticleEffects.Currency;

public sealed class CurrencyParticlesEffectModel
    : AbstractDisposableFeature, ICurrencyParticlesEffectModel, IDebugCurrencyParticlesEffectModifier
{
    /// <summary>
    /// The cap for one burst. The config check uses it too, and the pool size should be weighed
    /// against it.
    /// </summary>
    public const int MaxAmountParticles = 50;

    private readonly ICurrencyParticleLocationsProvider _locations;
    private readonly CurrencyParticlesConfig _config;
    private readonly ILogger _logger;
    private readonly Subject<Unit> _onPlayParticles = new();
    private readonly ReactiveProperty<bool> _showDebugImages;

    public CurrencyParticlesEffectModel(ICurrencyParticleLocationsProvider locations, CurrencyParticlesConfig config, ILogger logger)
    {
        _locations = locations;
        _config = config;
        _logger = logger;
        _showDebugImages = new ReactiveProperty<bool>(false).AddTo(Disposer);
        // Completes the signal on disposal, so subscribers learn that no more bursts will come.
        Disposer.Add(Disposable.Create(_onPlayParticles.OnCompleted));
    }

    public IObservable<Unit> OnPlayParticles => _onPlayParticles;

    public IReadOnlyReactiveProperty<bool> ShowDebugImages => _showDebugImages;

    public CurrencyType CurrencyType { get; private set; }

    public int Amount { get; private set; }

    public Vector3 Origin { get; private set; }

    public Vector3 Target { get; private set; }

    public void SetShowDebugImages(bool show) => _showDebugImages.Value = show;

    public void PlayParticles(CurrencyType currencyType, int amount, Vector3 origin, Vector3 target)
    {
        // Too high an amount is logged but still played, with the cap applied below.
        if (amount > MaxAmountParticles)
        {
            _logger.Error(
                $"Tried to spawn more than {MaxAmountParticles} {currencyType} particles at once, do you need that many? " +
                $"Will cap to {MaxAmountParticles}");
        }

        CurrencyType = currencyType;
        // An amount of 80 becomes 50 and -3 becomes 0. A burst of 0 still signals, but spawns
        // nothing.
        Amount = Math.Clamp(amount, 0, MaxAmountParticles);
        Origin = origin;
        Target = target;
        // Must stay after the assignments, because the signal carries no data and subscribers run
        // within this call.
        _onPlayParticles.OnNext(Unit.Default);
    }

    /// <summary>
    /// Resolves the default amount and then takes the path of the overload below, so it needs both
    /// a setting and a registered location.
    /// </summary>
    public void PlayParticles(CurrencyType currencyType) => PlayParticles(currencyType, _config.GetDefaultAmount(currencyType));

    public void PlayParticles(CurrencyType currencyType, int amount) => PlayAtLocation(currencyType, amount);

    /// <summary>
    /// Both positions are given, so this works for a currency that has no registered location.
    /// </summary>
    public void PlayParticles(CurrencyType currencyType, Vector3 origin, Vector3 target) =>
        PlayParticles(currencyType, _config.GetDefaultAmount(currencyType), origin, target);

    public void PlayParticlesWithTarget(CurrencyType currencyType, Vector3 target) =>
        PlayParticlesAmountWithTarget(currencyType, _config.GetDefaultAmount(currencyType), target);

    public void PlayParticlesWithOrigin(CurrencyType currencyType, Vector3 origin) =>
        PlayParticlesAmountWithOrigin(currencyType, _config.GetDefaultAmount(currencyType), origin);

    public void PlayParticlesAmountWithTarget(CurrencyType currencyType, int amount, Vector3 target) =>
        PlayAtLocation(currencyType, amount, target: target);

    public void PlayParticlesAmountWithOrigin(CurrencyType currencyType, int amount, Vector3 origin) =>
        PlayAtLocation(currencyType, amount, origin: origin);

    /// <summary>
    /// Null means that the caller gave no position. With only a target given, the origin comes from
    /// the registered location and the target stays the caller's.
    /// </summary>
    private void PlayAtLocation(CurrencyType currencyType, int amount, Vector3? origin = null, Vector3? target = null)
    {
        // The location is required even when one position is given, since the other must come from
        // it. Without it, the burst is logged and dropped.
        if (_locations.GetCurrencyParticleEffectLocation(currencyType) is { } location)
        {
            PlayParticles(currencyType, amount, origin ?? location.Origin, target ?? location.Target);
        }
        else
        {
            _logger.Error($"No particle location is registered for currency type: {currencyType}");
        }
    }
}
