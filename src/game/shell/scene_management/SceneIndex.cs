/*
 * Numbers the scenes; SceneManagerProxy casts these values to int, so renumbering changes which
 * scene is addressed.
 */
namespace Game.Systems.SceneManagement;

public enum SceneIndex
{
    Init = 0,
    Project = 1,
    LoadingScreen = 2,
    Savegame = 3,
    Game = 4,
    Level = 5,
}
