/*
 * Registers UnlockableFactory together with the three concrete factories its constructor takes; it
 * cannot be built if one is missing.
 */
namespace Game.Systems.Unlockable;

public sealed class UnlockableInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<DefaultUnlockableModel.Factory>().AsSingle();
        Container.Bind<DefaultUnlockCostModel.Factory>().AsSingle();
        Container.Bind<DefaultUnlockRequirementModel.Factory>().AsSingle();
        Container.BindInterfaces<UnlockableFactory>().AsSingle();
    }
}
