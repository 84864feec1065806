using Game.Features.BackButton;

namespace Game.Systems.SceneManagement;

/// <summary>Each operation returns at once and works over the next frames. Start one only when the one before has finished.</summary>
public interface ISceneManagementService
{
    void InitializeGame();

    void LoadLevel();

    void ReloadSavegame();

    void ReloadGame();

    void ReloadLevel();

    /// <summary>Tells the running sequence that a savegame exists. Without it, the game goes no further than the Savegame scene.</summary>
    void TriggerSavegameLoaded();
}

public sealed class SceneManagementService(ISceneManager scenes, IBackButtonService backButton, IDisposer disposer)
    : ISceneManagementService
{
    private readonly Subject<Unit> savegameLoaded = new Subject<Unit>().AddTo(disposer);
    private readonly CompositeDisposable runs = new CompositeDisposable().AddTo(disposer);

    public void InitializeGame() => Run(
        Load(SceneIndex.Project), Load(SceneIndex.LoadingScreen), LoadSavegameScene(), Load(SceneIndex.Game),
        Unload(SceneIndex.Init), Activate(SceneIndex.Game));

    public void LoadLevel() => Run(Load(SceneIndex.Level), Unload(SceneIndex.LoadingScreen), Activate(SceneIndex.Level));

    public void ReloadSavegame()
    {
        backButton.SetIsEnabled(true);
        Run(
            Load(SceneIndex.LoadingScreen), UnloadLevelScene(), Unload(SceneIndex.Game), Unload(SceneIndex.Savegame),
            LoadSavegameScene(), Load(SceneIndex.Game));
    }

    public void ReloadGame() => Run(
        Load(SceneIndex.LoadingScreen), UnloadLevelScene(), Unload(SceneIndex.Game), Load(SceneIndex.Game), Activate(SceneIndex.Game));

    public void ReloadLevel() => Run(
        Load(SceneIndex.LoadingScreen), UnloadLevelScene(), Load(SceneIndex.Level), Unload(SceneIndex.LoadingScreen),
        Activate(SceneIndex.Level));

    public void TriggerSavegameLoaded() => savegameLoaded.OnNext(Unit.Default);

    /// <summary>Listens before it loads, because the signal is raised while the scene's context is being built.</summary>
    public IObservable<Unit> LoadSavegameScene() => savegameLoaded.Take(1).Merge(Load(SceneIndex.Savegame)).LastAsync();

    private IObservable<Unit> Load(SceneIndex scene) => Observable.Defer(() => scenes.LoadSceneAsync(scene));

    private IObservable<Unit> Unload(SceneIndex scene) => Observable.Defer(() => scenes.UnloadSceneAsync(scene));

    private IObservable<Unit> UnloadLevelScene() => Observable.If(() => scenes.IsSceneLoaded(SceneIndex.Level), Unload(SceneIndex.Level));

    private IObservable<Unit> Activate(SceneIndex scene) => Observable.Return(Unit.Default).Do(_ => scenes.SetActiveScene(scene));

    private void Run(params IObservable<Unit>[] steps)
    {
        var run = new SingleAssignmentDisposable();
        runs.Add(run);
        run.Disposable = steps.Concat().Subscribe(_ => { }, () => runs.Remove(run));
    }
}
