/*
 * Binds a single resolver behind both of its interfaces, so that points registered through one are
 * found through the other.
 */
namespace Game.Features.WorldLocations;

public sealed class WorldLocationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<WorldLocationResolver>().AsSingle();
        Container.Bind<WorldLocationModel.Factory>().AsSingle();
    }
}
