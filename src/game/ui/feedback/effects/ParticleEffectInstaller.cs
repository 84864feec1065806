/*
 * Registers ParticleEffectFacade as one shared instance under its interfaces, and a view pool for
 * the module upgrade effect, with ParticleEffectType.ModuleUpgrade as the pool's id.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.ParticleEffects.Installers;

public sealed class ParticleEffectInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<ParticleEffectFacade>().AsSingle();
}

public sealed class ParticleEffectTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() =>
        Container.BindViewPoolWithId(EffectTemplates.ModuleUpgrade, ParticleEffectType.ModuleUpgrade);
}
