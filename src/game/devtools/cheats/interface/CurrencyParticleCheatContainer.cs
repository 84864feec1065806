/*
 * Plays currency particle effects for testing: for each currency type, for two in direct
 * succession, or for one chosen type and amount.
 */
using System.ComponentModel;
using Game.Features.Currencies;
using Game.Features.ParticleEffects.Currency;

namespace Game.DevTools;

[Category("Currency Particles")]
public sealed class CurrencyParticleCheatContainer(
    IDisposer disposer, ICurrencyParticlesEffectModel particles, IDebugCurrencyParticlesEffectModifier modifier)
    : AbstractCheatContainer(disposer)
{
    [Sort(2)]
    public CurrencyType CurrencyType { get; set; }

    [Sort(3)]
    public int Amount { get; set; } = 1;

    [Sort(3)]
    public bool ShowDebugImages
    {
        get;
        // The assignment stores the value and passes it on in one step; the modifier hears nothing
        // until the option is first set.
        set => modifier.SetShowDebugImages(field = value);
    }

    [DisplayName("Play all Particles at default locations"), Sort(1)]
    public void PlayAllCurrencyParticles() => Array.ForEach(Enum.GetValues<CurrencyType>(), particles.PlayParticles);

    [DisplayName("Test Play all in same frame"), Sort(1)]
    public void PlayAllCurrencyParticlesInSameFrame()
    {
        particles.PlayParticles(CurrencyType.Cash);
        particles.PlayParticles(CurrencyType.Premium);
    }

    [DisplayName("Play Selected Particle"), Sort(1)]
    public void PlaySelectedParticle()
    {
        // Raises the amount to at least 1 and stores it back, so after a click with 0 or -5 the
        // option itself holds 1.
        Amount = Math.Max(Amount, 1);
        particles.PlayParticles(CurrencyType, Amount);
    }
}
