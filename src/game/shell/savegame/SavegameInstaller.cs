using Packages.Promises;
using SavegameFramework;
using Services.Prefs;

namespace Game.Features.SavegameSystem;

/// <summary>Loads the local savegame while the <c>Savegame</c> context is being built, and binds it if there is one.</summary>
public sealed class SavegameInstaller(
    ISavegameLoaderService loaderService, IPlayerPrefs playerPrefs, ISavegameJsonParser parser, ISavegameConverter converter) : Installer
{
    public override void InstallBindings()
    {
        if (Container.IsValidating)
            Container.BindInterfacesAndSelf<Savegame>().FromMethod(_ => InjectionValidationHelper.CreateSavegame()).AsSingle();
        else
            loaderService.LoadLocal().Then(BindSavegame);

        if (!Container.HasBinding<Savegame>())
            return;

        Container.BindInterfaces<SavegameScheduler<SavegameData>>().AsSingle();
        Container.BindInterfaces<SavegameStorageModel>().AsSingle().Eager();
    }

    private void BindSavegame(Savegame savegame)
    {
        Container.BindInterfacesAndSelf<Savegame>().FromInstance(savegame).AsSingle();
        playerPrefs.SavegameId = savegame.Id;

        // The first serialisation compiles the records' accessors, which takes two frames: pay for it behind the loading screen.
        try
        {
            parser.ToJson(converter.ToStorable(savegame));
        }
        catch (SavegameTooLargeException)
        {
            // The saves say so, and keep the files as they are.
        }
    }
}
