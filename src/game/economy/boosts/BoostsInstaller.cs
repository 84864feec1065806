/*
 * Binds the boost factories and resolvers as single instances. BoostResolver is built from the
 * global and area resolvers and two of the factories, so it depends on those bindings.
 */
namespace Game.Features.Boosts;

public sealed class BoostsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<DefaultPermanentBoostFactorModel.Factory>().AsSingle();
        Container.Bind<DefaultTemporaryBoostFactorModel.Factory>().AsSingle();
        Container.Bind<BoostFactorAdapter.Factory>().AsSingle();
        Container.BindInterfaces<AreaBoostResolver>().AsSingle().Eager();
        Container.BindInterfaces<GlobalBoostResolver>().AsSingle().Eager();
        Container.BindInterfaces<BoostResolver>().AsSingle().Eager();
    }
}
