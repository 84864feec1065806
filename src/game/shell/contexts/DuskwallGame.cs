using Game.DevTools;
using Game.Systems.SceneManagement;

namespace Game.Contexts;

/// <summary>The game as a host sees it.</summary>
public static class DuskwallGame
{
    /// <summary>Starts the game on the running engine. The frames that follow walk the scenes up to the level.</summary>
    public static void Start()
    {
        SceneManager.Register(GameScenes.All);
        SceneContext.StartGlobal(GlobalInstallers());
        SceneManager.Load((int)SceneIndex.Init);
    }

    /// <summary>Checks the bindings of every context, on a running engine, without starting the game.</summary>
    public static void Validate() => SceneContext.Validate(GlobalInstallers(), GameScenes.All);

    private static Installer[] GlobalInstallers() =>
        [new ConfigInstaller(), new ProjectTemplateInstaller(), new TestAutomationAgentInstaller(), new ProjectInstaller()];
}
