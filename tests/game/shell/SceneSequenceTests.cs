using Game.Features.Gdpr;
using Game.Systems.SceneManagement;
using Loading;
using SavegameFramework;

namespace Duskwall.Tests.Shell;

/// <summary>
/// Follows the scenes and their contexts from the first start, which waits for the privacy notice,
/// to the three kinds of reload. The notice test taps through the links, accepts, crashes the game
/// and starts it again. The reload test compares the containers of the four context scenes before
/// and after, to see which were kept and which were rebuilt.
/// </summary>
public sealed class SceneSequenceTests
{
    /// <summary>
    /// Runs from the outermost context to the innermost. The reload test cuts its survivors off the
    /// front, so this order matters.
    /// </summary>
    private static readonly SceneIndex[] ContextScenes = [SceneIndex.Project, SceneIndex.Savegame, SceneIndex.Game, SceneIndex.Level];

    [Fact]
    public void Nothing_loads_until_the_notice_is_accepted_and_later_starts_skip_it()
    {
        using var game = new TestGame(new GameOptions { EnterLevel = false });
        game.Run(1);
        var notice = game.Find<GdprView>()!;
        var text = notice.UrlText.RectTransform.ScreenRect;
        // A grid of 30 by 30 points over the text: the remainder gives the column and the whole
        // quotient the row, so i = 31 lies one thirtieth in from both edges.
        var points = Enumerable.Range(0, 900).Select(i => text.Min + text.Size * new Vector2(i % 30, i / 30) / 30);

        // Keeps one point for each link and one for the text outside them, which must open
        // nothing. The list is complete before the first tap, so taps can't change what the later
        // points hit.
        foreach (var point in points.DistinctBy(notice.UrlText.FindLinkAt).ToList())
        {
            game.TapAt(point);
        }

        Assert.Equal(["/privacy-policy/", "/terms-and-conditions/"], game.Host.OpenedUrls.Select(url => new Uri(url).AbsolutePath).Order());
        Assert.False(SceneManager.IsLoaded((int)SceneIndex.Project));

        game.Tap(notice.Button);
        game.WaitFor<LoadingScreenView>();
        // Crashing right after the acceptance shows that it was stored at once and not in a save
        // on quitting.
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
        game.Resolve<ISavegameScheduler>().SaveAll();
        var before = Contexts();

        typeof(ISceneManagementService).GetMethod(operation)!.Invoke(game.Resolve<ISceneManagementService>(), null);
        game.WaitFor<LoadingScreenView>();
        game.EnterLevel();

        // Intersect keeps the order of the first list, so this demands that exactly the outer
        // contexts survive: with two rebuilt, Project and Savegame remain and Game and Level are
        // new.
        Assert.Equal(before[..^rebuilt], before.Intersect(Contexts()));
        // The four context scenes and the persistent one, with no leftover from before the reload.
        Assert.Equal(5, SceneManager.Loaded.Count);
    }

    private static Container[] Contexts() => [.. ContextScenes.Select(scene => SceneContext.Of(SceneManager.Find((int)scene)!)!)];
}
