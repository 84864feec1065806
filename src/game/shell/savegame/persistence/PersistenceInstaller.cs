using Game.Features.GameWorld;
using Game.Features.Waves;
using Packages.Sessions;
using Services.TimeKeeping;

namespace Game.Features.SavegameSystem;

/// <summary>Announces the loaded savegame and binds one persistence over each of its parts.</summary>
public sealed class PersistenceInstaller(Savegame loadedSavegame, IGameWorldEventBus eventBus) : Installer
{
    public override void InstallBindings()
    {
        var savegame = Container.IsValidating ? InjectionValidationHelper.CreateSavegame() : loadedSavegame;
        var data = savegame.Data;

        Container.BindInterfacesAndSelf<SavegameInjectionManager>().AsSingle().Eager();
        Container.BindInterfaces<GameWorldInstallProvider>().AsSingle().WithArguments(StageId.Stage_0);

        // No persistence exists yet, so only the global and Project contexts hear this.
        if (!Container.IsValidating)
            eventBus.PublishSavegameLoaded(StageId.Stage_0);

        Bind<MetaDataPersistence>(Argument.Of(savegame.MetaDataSavegame));
        Bind<SessionPersistence>(Argument.Of(data.SessionSavegame));
        Bind<ApplicationTimePersistence>(Argument.Of(data.ApplicationTimeSavegame));
        Bind<WavesPersistence>(Argument.Of(data.WavesSavegame));
    }

    private void Bind<TPersistence>(Argument part) => Container.BindInterfaces<TPersistence>().AsSingle().WithArguments(part);
}
