using Game.Systems.SceneManagement;
using Packages.Promises;
using SavegameFramework;

namespace Game.Features.SavegameSystem;

/// <summary>The one place where the bound savegame is replaced by another and the scenes are reloaded.</summary>
public interface ISavegameStorageModel
{
    void ReplaceLocal(ISavegame<SavegameData> savegame);

    /// <summary>A text that cannot be loaded changes nothing and opens the loading-error panel.</summary>
    void ReplaceLocal(string savegameJson);

    void ResetLocal();
}

/// <summary>What the cloud save needs to put a downloaded savegame in place.</summary>
public interface ISavegameStorageModifer
{
    /// <inheritdoc cref="ISavegameLoaderService.CanLoad"/>
    bool CanLoad(string savegameJson);

    void ReplaceLocal(string savegameJson);
}

public sealed class SavegameStorageModel(
    ISavegameLoaderService loaderService,
    ISavegameReplacerService<SavegameData> replacer,
    ISceneManagementService sceneManagement,
    IReadOnlyList<IDebugSavegameResetListener> resetListeners) : ISavegameStorageModel, ISavegameStorageModifer
{
    public void ReplaceLocal(ISavegame<SavegameData> savegame)
    {
        replacer.ReplaceSavegame(savegame);
        foreach (var listener in resetListeners)
            listener.OnDebugSavegameLoaded();
        sceneManagement.ReloadSavegame();
    }

    public void ReplaceLocal(string savegameJson) => loaderService.LoadFromText(savegameJson).Then(savegame => ReplaceLocal(savegame));

    public bool CanLoad(string savegameJson) => loaderService.CanLoad(savegameJson);

    public void ResetLocal() => ReplaceLocal(loaderService.CreateNew());
}
