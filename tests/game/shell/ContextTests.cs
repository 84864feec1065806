using Duskwall.LocalServices;
using Game.Contexts;
using Services.Clocks;

namespace Duskwall.Tests.Shell;

/// <summary>
/// Checks how the game is put together: that its contexts validate, which scenes a start leaves
/// loaded, and which error surfaces when config files are broken. Two tests work on a bare
/// HeadlessHost, where validation or the global context can run without a whole game, while the
/// start test uses a full TestGame. Debug and release builds are both tried where the bindings may
/// differ.
/// </summary>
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

        // Validation must leave no trace: no logged error, no object in the persistent scene and
        // no file in the data directory.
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
        // Comparing the flag with the type test covers both directions: the debug clock must be
        // there in a debug build and absent in a release build.
        Assert.Equal(debug, game.Resolve<ITimeService>() is DebugTimeService);
    }

    [Fact]
    public void Of_several_broken_config_files_the_first_bound_is_reported_as_it_is()
    {
        var content = Directory.CreateTempSubdirectory("duskwall-content-").FullName;
        try
        {
            var configs = Directory.CreateDirectory(Path.Combine(content, "config")).FullName;
            // Copies all the real config files, so that the two overwritten below are the only
            // broken ones.
            foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "config")))
            {
                File.Copy(file, Path.Combine(configs, Path.GetFileName(file)));
            }

            // The files are read side by side: the camera's, bound long before the waves', is made slow to read.
            File.WriteAllText(Path.Combine(configs, "waves.json"), "{ \"Unknown\": 1 }");
            // Leading blanks are valid JSON, so the parser has to pass twenty million of them
            // before it meets the unclosed brace. The waves' file has most likely failed by then,
            // which shows that the error reported follows the order of binding and not the order
            // of failing.
            File.WriteAllText(Path.Combine(configs, "game_camera.json"), new string(' ', 20_000_000) + "{");
            using var host = new HeadlessHost(configure: plain => plain with { ContentDirectory = content });

            var error = Assert.Throws<ContentException>(() => SceneContext.StartGlobal(new ConfigInstaller()));

            Assert.StartsWith("content/config/game_camera.json: ", error.Message);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }
}
