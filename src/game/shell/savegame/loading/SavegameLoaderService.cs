using Game.Systems.SceneManagement;
using Packages.Promises;
using SavegameFramework;
using Services.Prefs;

namespace Game.Features.SavegameSystem;

/// <summary>Both loads settle within the call, and open the loading-error panel when they reject.</summary>
public interface ISavegameLoaderService
{
    Savegame CreateNew();

    /// <summary>The primary file, else the backup, else a new savegame if there was nothing to load or it is too old.</summary>
    IPromise<Savegame, ILoadError> LoadLocal();

    IPromise<Savegame, ILoadError> LoadFromText(string text);

    /// <summary>Whether the text loads as the savegame it holds, not as an error or a blank game. Asking changes nothing.</summary>
    bool CanLoad(string text);
}

public sealed class SavegameLoaderService(
    ISavegameLoader loader,
    [Inject(Id = LoadingContext.Local)] ISavegameFetcher primaryFetcher,
    [Inject(Id = LoadingContext.Backup)] ISavegameFetcher backupFetcher,
    ITextSavegameFetcher textFetcher,
    ISavegameFactory factory,
    IPlayerPrefs playerPrefs,
    ISavegameHardResetService hardResetService,
    SavegameRepair repair,
    RejectedSavegameArchive archive,
    ISavegameLoadingErrorPanelTrigger errorPanel,
    ISceneManagementService sceneManagement,
    ILogger logger) : ISavegameLoaderService, IDisposable
{
    // Without it an unexpected exception would leave the chain unsettled, and the start would hang with no panel.
    private readonly IDisposable _errorTransformer =
        PromiseFramework.RegisterErrorTransformer<ILoadError>(exception => new SavegameLoadingError(exception));

    private bool HasSavegameEverExisted => !string.IsNullOrWhiteSpace(playerPrefs.SavegameId);

    public Savegame CreateNew() => factory.CreateNew();

    public IPromise<Savegame, ILoadError> LoadLocal()
    {
        // A file that had to be repaired is kept like a refused one.
        var refused = new List<LoadingContext>();
        return LoadFile(primaryFetcher, "Primary-Savegame", LoadingContext.Local)
            .TryToCatch(primaryError => LoadFile(backupFetcher, "Backup-Savegame", LoadingContext.Backup)
                .ThenSelectError(backupError => ChooseDecidingError(primaryError, backupError)))
            .TryToCatch(error => hardResetService.TryCatchHardResetError(error))
            .TryToCatch(error => HandleError(error))
            .Then(_ => KeepRefused(isAboutToBeOverwritten: true), _ => KeepRefused(isAboutToBeOverwritten: false))
            .Then(_ => sceneManagement.TriggerSavegameLoaded(), errorPanel.OpenErrorPanel);

        IPromise<Savegame, ILoadError> LoadFile(ISavegameFetcher fetcher, string name, LoadingContext file) =>
            Read(loader.LoadSavegame(fetcher), onRepaired: () => refused.Add(file)).Handle(error =>
            {
                refused.Add(file);
                LogLoadError(error, name);
            });

        void KeepRefused(bool isAboutToBeOverwritten) => refused.ForEach(file => archive.Keep(file, isAboutToBeOverwritten));
    }

    public IPromise<Savegame, ILoadError> LoadFromText(string text) =>
        Read(loader.LoadSavegame(textFetcher, text))
            .TryToCatch(error => RecoverText(error))
            .Handle(errorPanel.OpenErrorPanel);

    public bool CanLoad(string text)
    {
        var loads = false;
        Read(loader.LoadSavegame(textFetcher, text)).Then(_ => loads = true);
        return loads;
    }

    public void Dispose() => _errorTransformer.Dispose();

    /// <summary>A text that gives a blank game is about to replace the player's progress, so the current file is kept.</summary>
    private IPromise<Savegame, ILoadError> RecoverText(ILoadError textError) =>
        Promise.Reject<Savegame, ILoadError>(textError)
            .TryToCatch(error => hardResetService.TryCatchHardResetError(error))
            .Handle(error => LogLoadError(error, "Text-Savegame"))
            .TryToCatch(error => HandleError(error))
            .Then(_ => archive.Keep(LoadingContext.Local, isAboutToBeOverwritten: true));

    private IPromise<Savegame, ILoadError> Read(IPromise<SavegameJsonObject, ILoadError> document, Action? onRepaired = null) =>
        document.ThenContinueWith(json => factory.Create(json))
            .ThenContinueWith(savegame => RequireEveryRecord(savegame))
            .ThenSelect(savegame =>
            {
                if (repair.Apply(savegame))
                    onRepaired?.Invoke();
                return savegame;
            });

    private static IPromise<Savegame, ILoadError> RequireEveryRecord(Savegame savegame) =>
        SavegameCompleteness.FindMissing(savegame) is { } path
            ? new SavegameCreationError(new InvalidDataException($"{path} is missing.")).Reject<Savegame>()
            : Promise.Resolve<Savegame, ILoadError>(savegame);

    /// <summary>The backup decides, unless it would start a new game over a primary file that may be perfectly sound.</summary>
    private static ILoadError ChooseDecidingError(ILoadError primary, ILoadError backup) =>
        IsNothingToLoad(backup) && primary.Reason is LoadErrorReason.SavegameVersionTooHigh or LoadErrorReason.Unknown ? primary : backup;

    private static bool IsNothingToLoad(ILoadError error) =>
        error.Reason is LoadErrorReason.NoFile or LoadErrorReason.NoVersion or LoadErrorReason.EmptyJsonString;

    private IPromise<Savegame, ILoadError> HandleError(ILoadError error) =>
        IsNothingToLoad(error) ? Promise.Resolve<Savegame, ILoadError>(CreateNew()) : Promise.Reject<Savegame, ILoadError>(error);

    private void LogLoadError(ILoadError error, string name)
    {
        if (error.Reason == LoadErrorReason.NoFile && !HasSavegameEverExisted && error is not SavegameLoadingFetchingError { IsSomethingElse: true })
            return;

        logger.Error(
            "[{0}] REASON: {1} | NAME: {2} | DSC: {3}\nTEXT: {4}\nDATA: {5}\n",
            nameof(SavegameLoaderService), error.Reason, name, error.Description, error.Text, error.Data);
    }
}
