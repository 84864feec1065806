using Duskwall.LocalServices;
using Game.Contexts;
using Services.Clocks;

namespace Duskwall.Tests.Shell;

public sealed class ContextTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_context_passes_validation_without_starting_anything(bool debug)
    {
        using var host = new HeadlessHost(configure: plain => plain with { IsDebugBuild = debug });
        host.Engine.Host.AddLocalServices();

        DuskwallGame.Validate();

        Assert.Empty(host.Errors);
        Assert.Empty(SceneManager.Persistent.Roots);
        Assert.Empty(Directory.GetFileSystemEntries(Application.DataDirectory));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_ends_in_the_level_with_the_debug_clock_only_in_debug_builds(bool debug)
    {
        using var game = new TestGame(new GameOptions { IsDebugBuild = debug });
        game.Run(1);

        Assert.Equal(["Persistent", "Project", "Savegame", "Game", "Level"], SceneManager.Loaded.Select(scene => scene.Name));
        Assert.Equal(debug, game.Resolve<ITimeService>() is DebugTimeService);
    }
}
