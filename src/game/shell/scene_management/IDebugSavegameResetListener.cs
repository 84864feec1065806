namespace Game.Systems.SceneManagement;

/// <summary>A service that outlives savegames and must start afresh when one is replaced.</summary>
public interface IDebugSavegameResetListener
{
    void OnDebugSavegameLoaded();
}
