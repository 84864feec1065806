/*
 * Wires up the smoke effect around one shared model, so that a position written through one
 * interface is read through the other.
 */
using Game.Contexts;

namespace Game.Features.ParticleEffects.Smoke;

public sealed class SmokeParticleEffectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<SmokeParticleEffectModel>().AsSingle();
        // No constructor here takes the controller, so Eager is what gets it created and
        // subscribed.
        Container.BindInterfaces<SmokeParticleEffectController>().AsSingle().Eager();
    }
}

public sealed class SmokeParticleEffectTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindTemplate(EffectTemplates.Smoke).AsSingle();
}
