/*
 * Puts the static SceneManager behind an interface that takes SceneIndex values, which the proxy
 * casts to the engine's integer indices. SceneManagementService builds its sequences from these
 * streams and defers the calls, since a call here starts the work without waiting for a
 * subscriber.
 */
namespace Game.Systems.SceneManagement;

/// <summary>Every load is additive and starts at once; its stream emits and completes when it is done.</summary>
public interface ISceneManager
{
    IObservable<Unit> LoadScene(SceneIndex scene);

    IObservable<Unit> LoadSceneAsync(SceneIndex scene);

    IObservable<Unit> UnloadSceneAsync(SceneIndex scene);

    void SetActiveScene(SceneIndex scene);

    bool IsSceneLoaded(SceneIndex scene);
}

public sealed class SceneManagerProxy : ISceneManager
{
    public IObservable<Unit> LoadScene(SceneIndex scene)
    {
        SceneManager.Load((int)scene);
        // The stream returned is the next frame's, not the load's own.
        return MainThread.NextFrame();
    }

    public IObservable<Unit> LoadSceneAsync(SceneIndex scene) => SceneManager.LoadAsync((int)scene);

    public IObservable<Unit> UnloadSceneAsync(SceneIndex scene) => SceneManager.UnloadAsync((int)scene);

    public void SetActiveScene(SceneIndex scene) => SceneManager.SetActive((int)scene);

    public bool IsSceneLoaded(SceneIndex scene) => SceneManager.IsLoaded((int)scene);
}
