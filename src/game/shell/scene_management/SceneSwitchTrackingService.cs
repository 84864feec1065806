/*
 * Keeps a count of scene switches in memory, raised by its callers and set back to zero when a
 * debug savegame is loaded.
 */
namespace Game.Systems.SceneManagement;

public interface ISceneSwitchTrackingService
{
    int SceneSwitchAmount { get; }

    void IncrementSwitchCount();
}

public sealed class SceneSwitchTrackingService : ISceneSwitchTrackingService, IDebugSavegameResetListener
{
    public int SceneSwitchAmount { get; private set; }

    public void IncrementSwitchCount() => SceneSwitchAmount++;

    public void OnDebugSavegameLoaded() => SceneSwitchAmount = 0;
}
