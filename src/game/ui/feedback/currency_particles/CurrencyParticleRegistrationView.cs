/*
 * Lets a scene object declare the particle origin and target of one currency, and registers them
 * with the location model when the object is injected.
 */
using Game.Features.Currencies;

namespace Game.Features.ParticleEffects.Currency.Registrar;

public class CurrencyParticleLocationView : Component
{
    public required CurrencyType CurrencyType { get; init; }

    public required Transform Origin { get; init; }

    public required Transform Target { get; init; }
}

public sealed class CurrencyParticleRegistrationView : CurrencyParticleLocationView, IInjectableView
{
    [Inject]
    private void Inject(ICurrencyParticleLocationRegistrar registrar) => registrar.RegisterLocation(CurrencyType, Origin, Target);
}
