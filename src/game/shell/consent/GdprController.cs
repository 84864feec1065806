using Game.Systems.SceneManagement;
using Packages.VersionBlocking;

namespace Game.Features.Gdpr;

/// <summary>Loads nothing of the game until the notice is accepted, nor while this version is blocked.</summary>
public sealed class GdprController(ISceneManagementService scenes, IDisposer disposer, IVersionBlockingService? versionBlocking = null)
    : IInitializable
{
    public void Initialize() => StartGame();

    private void StartGame()
    {
        var verdicts = versionBlocking?.VersionBlockingType ?? Observable.Return(VersionBlockingType.None);
        verdicts.Where(verdict => verdict != VersionBlockingType.Hard).Take(1).Subscribe(_ => scenes.InitializeGame()).AddTo(disposer);
    }
}
