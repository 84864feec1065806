/*
 * Holds the sprite and default particle count of each currency, and checks them. Lookups go
 * through Find, which expects exactly one setting per currency.
 */
using Game.Features.Currencies;

namespace Game.Features.ParticleEffects.Currency.Configs;

public sealed class CurrencyParticlesConfig : IValidatedConfig
{
    public required IReadOnlyList<VisualSetting> Settings { get; init; }

    public Sprite GetCurrencySprite(CurrencyType currencyType) => Find(currencyType).Sprite;

    public int GetDefaultAmount(CurrencyType currencyType) => Find(currencyType).DefaultAmount;

    /// <summary>
    /// Counts of 0 and 50 pass, while -1 and 51 are reported. The upper limit is the model's own
    /// cap, so a default never needs to be cut.
    /// </summary>
    public IEnumerable<string> FindProblems() => Settings
        .Where(setting => setting.DefaultAmount is < 0 or > CurrencyParticlesEffectModel.MaxAmountParticles)
        .Select(setting => $"DefaultAmount of {setting.CurrencyType} must be from 0 to {CurrencyParticlesEffectModel.MaxAmountParticles}.")
        .Concat(ConfigRules.OneEntryEach(nameof(Settings), Settings.Select(setting => setting.CurrencyType)));

    /// <summary>
    /// Single throws when the currency has no setting or more than one.
    /// </summary>
    private VisualSetting Find(CurrencyType currencyType) => Settings.Single(setting => setting.CurrencyType == currencyType);

    /// <param name="DefaultAmount">The particles of a burst for which the caller gives no count.</param>
    public sealed record VisualSetting(CurrencyType CurrencyType, Sprite Sprite, int DefaultAmount);
}
