/*
 * Binds each migration by its own type, so that its wrapper can take it and offer it as an
 * IMigration to MigrationService.
 */
using SavegameFramework;

namespace Game.Features.SavegameSystem.Migrations;

public sealed class MigrationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<MigrationV2>();
        Bind<MigrationV3>();
        Bind<MigrationV4>();
    }

    private void Bind<T>()
        where T : class, ISafeMigration
    {
        Container.Bind<T>().AsSingle();
        Container.BindInterfaces<SafeMigrationWrapper<T>>().AsSingle();
    }
}
