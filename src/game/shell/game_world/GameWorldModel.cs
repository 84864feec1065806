/*
 * Keeps the current stage, Stage_0 at first, and changes it by reloading the level.
 */
using Game.Systems.SceneManagement;

namespace Game.Features.GameWorld;

public interface IGameWorldModel
{
    StageId Stage { get; }
}

public sealed class GameWorldModel(ISceneManagementService scenes) : IGameWorldModel
{
    public StageId Stage { get; private set; } = StageId.Stage_0;

    public void ToStage(StageId stage)
    {
        // Set before the reload, so that the new level reads the new stage. Passing the current
        // stage reloads as well.
        Stage = stage;
        scenes.ReloadLevel();
    }
}

public sealed class GameWorldGameInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<GameWorldModel>().Eager();
}
