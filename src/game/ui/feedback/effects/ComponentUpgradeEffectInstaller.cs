/*
 * Binds one shared effect model, and a transient controller so that each injected view gets its
 * own.
 */
namespace Game.Features.ParticleEffects.Upgrade;

public sealed class ComponentUpgradeEffectInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<ComponentUpgradeEffectModel>().AsSingle();
        Container.Bind<ComponentUpgradeEffectController>().AsTransient();
    }
}
