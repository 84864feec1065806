/*
 * Plays the smoke at the provider's current position each time OnShowParticles fires, until the
 * controller is disposed.
 */
namespace Game.Features.ParticleEffects.Smoke;

public sealed class SmokeParticleEffectController(SmokeParticleEffectView view, ISmokeParticleEffectProvider provider)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => provider.OnShowParticles.Subscribe(_ => view.ShowAt(provider.Position)).AddTo(Disposer);
}
