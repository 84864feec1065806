using System.Runtime.CompilerServices;
using Game.Features.Cameras;
using Game.Features.Gdpr;
using Game.Features.LoadingScreen;
using Game.Features.SavegameSystem;
using Game.Systems.SceneManagement;
using SavegameFramework;

namespace Duskwall.Tests.Shell;

public sealed class SceneSequenceTests
{
    private static readonly SceneIndex[] ReplacedScenes = [SceneIndex.Savegame, SceneIndex.Game, SceneIndex.Level];

    [Fact]
    public void Nothing_loads_until_the_notice_is_accepted_and_later_starts_skip_it()
    {
        using var game = new TestGame(new GameOptions { EnterLevel = false });
        game.Run(1);
        var notice = game.Find<GdprView>()!;
        var text = notice.UrlText.RectTransform.ScreenRect;
        var points = Enumerable.Range(0, 900).Select(i => text.Min + text.Size * new Vector2(i % 30, i / 30) / 30);

        foreach (var point in points.DistinctBy(notice.UrlText.FindLinkAt).ToList())
        {
            game.TapAt(point);
        }

        Assert.Equal(["/privacy-policy/", "/terms-and-conditions/"], game.Host.OpenedUrls.Select(url => new Uri(url).AbsolutePath).Order());
        Assert.False(SceneManager.IsLoaded((int)SceneIndex.Project));

        game.Tap(notice.Button);
        game.WaitFor<LoadingScreenView>();
        game.Stop(crash: true);
        game.Restart(enterLevel: false);

        Assert.Null(game.Find<GdprView>());
        game.RunUntil(() => game.IsInLevel);
        Assert.Equal("music", game.Host.Audio.Music?.Name);
    }

    [Theory]
    [InlineData(nameof(ISceneManagementService.ReloadLevel), 1)]
    [InlineData(nameof(ISceneManagementService.ReloadGame), 2)]
    [InlineData(nameof(ISceneManagementService.ReloadSavegame), 3)]
    public void A_reload_rebuilds_only_its_own_contexts_behind_the_loading_screen(string operation, int rebuilt)
    {
        using var game = new TestGame();
        var before = Contexts([SceneIndex.Project, .. ReplacedScenes]);

        typeof(ISceneManagementService).GetMethod(operation)!.Invoke(game.Resolve<ISceneManagementService>(), null);
        game.WaitFor<LoadingScreenView>();
        game.EnterLevel();

        Assert.Equal(before[..^rebuilt], before.Intersect(Contexts([SceneIndex.Project, .. ReplacedScenes])));
        Assert.Equal(5, SceneManager.Loaded.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_twenty_replacements_of_the_savegame_the_old_contexts_have_been_collected(bool debug)
    {
        using var game = new TestGame(new GameOptions { IsDebugBuild = debug });

        var old = Enumerable.Range(0, 20).SelectMany(_ => ReplaceSavegame(game)).ToList();
        game.Run(1);
        GC.Collect();

        Assert.Empty(old.Select(reference => reference.Target?.GetType().Name).OfType<string>());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> ReplaceSavegame(TestGame game)
    {
        game.Run(0.2);
        object[] doomed = [.. Contexts(ReplacedScenes), game.Resolve<IGameCameraController>(), game.Find<CameraBoundariesView>()!.SceneObject];
        game.Resolve<ISavegameScheduler>().SaveAll();
        game.Resolve<ISavegameStorageModifer>().ReplaceLocal(File.ReadAllText(Path.Combine(game.DataDirectory, "savegame_bkp.json")));
        game.EnterLevel();
        return [.. doomed.Select(each => new WeakReference(each))];
    }

    private static Container[] Contexts(SceneIndex[] scenes) => [.. scenes.Select(scene => SceneContext.Of(SceneManager.Find((int)scene)!)!)];
}
