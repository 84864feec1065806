/*
 * Wraps a running game for the cloud save tests. The constructor sets up the local services and
 * puts a Wire between the game and the web, so tests can watch or silence its traffic. The
 * properties read the game's current state, and the methods play the user or another device.
 * Nothing happens between calls: a promise, a retry or a panel gets on only while a method runs
 * the game's frames.
 */
using Duskwall.LocalServices;
using Duskwall.LocalServices.Accounts;
using Duskwall.LocalServices.Device;
using Duskwall.LocalServices.Web;
using Game.Features.CloudSave;
using Game.Features.SavegameSystem;
using Game.Features.Settings;
using Game.Systems.LoadingOverlay;
using Newtonsoft.Json;
using Packages.GUIFramework.Runtime;
using Packages.Krobel;
using Packages.Promises;
using Packages.Vessik;
using SavegameFramework;

namespace Duskwall.Tests.Backend;

/// <summary>A running game, seen from the side of its cloud save.</summary>
internal sealed class Device : IDisposable
{
    /// <param name="server">Null for the services inside the game.</param>
    public Device(string? server = null, Action<Device>? prepare = null) => Game = new TestGame(new GameOptions
    {
        AllowedErrors = ["ServerCall", "Vessik", "CloudSave", "Request FAILED", "was truncated", "configuration", "DataPlatform"],
        Prepare = host =>
        {
            host.AddLocalServices(server is null ? null : new Uri(server), "same player");
            // Needs the services added just above, as Web looks up LocalWeb among them.
            Wire = new Wire(Web);
            host.Services.Add<HttpMessageHandler>(() => Wire);
            // Runs while the game is being prepared. Game is assigned only when its constructor
            // has returned, so the callback has to keep to Wire, Web and the other services.
            prepare?.Invoke(this);
        },
    });

    public TestGame Game { get; }
    public Wire Wire { get; private set; } = null!;
    public LocalWeb Web => Application.Services.Get<LocalWeb>();
    public LocalGamesService GamesService => (LocalGamesService)Application.Services.Get<IGamesServiceSdk>();
    /// <summary>
    /// Looked up at each reading, as are the properties around it, so after a restart they show the
    /// new run and not the old one.
    /// </summary>
    public string PlayerId => Game.Resolve<IVessikInstallationService>().TavelinId.Value;
    public Savegame Savegame => Game.Resolve<Savegame>();
    public int StoredVersion => Game.Resolve<ICloudSaveVersionStorage>().Get();
    public CloudSaveMasterPanelView Panel => Game.Find<CloudSaveMasterPanelView>()!;
    public CloudSavePanelStatus Shown => Game.Resolve<ICloudSavePanelStatusSelectionModel>().Selected.Value;
    public bool IsBlocked => Game.Resolve<ILoadingOverlayModel>().IsVisible.Value;

    /// <summary>
    /// Reads the id from the downloaded content and not from the metadata, which PutInCloud can
    /// make differ from it.
    /// </summary>
    public string CloudSavegameId =>
        JsonConvert.DeserializeAnonymousType(Await(Game.Resolve<IKrobelSavegameService>().DownloadSavegameJson()), new { Id = "" })!.Id;

    public T Await<T>(IPromise<T> promise)
    {
        var task = System.Reactive.Threading.Tasks.TaskObservableExtensions.ToTask(promise.ToObservable());
        // Blocking on the task would hang, since it completes only while frames run. GetResult
        // then throws the promise's own error, not an AggregateException.
        Game.RunUntil(() => task.IsCompleted, 60);
        return task.GetAwaiter().GetResult();
    }

    public void SetOnline(bool isOnline)
    {
        Game.Service<INetworkStatus, LocalNetworkStatus>().Reachability =
            isOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        // Lets the game notice the change before the test goes on.
        Game.Frames();
    }

    /// <summary>Runs every saver now, the cloud's included, and gives the retries their time.</summary>
    public void Save()
    {
        Game.Resolve<ISavegameScheduler>().SaveAll();
        Game.Run(3);
    }

    /// <summary>Uploads to the built-in service as another device of this player would.</summary>
    public void PutInCloud(string? text = null, Func<SavegameMetaDataDto, SavegameMetaDataDto>? change = null)
    {
        // Describes the device's own savegame. The text replaces only the body and the change only
        // the metadata, so a test can let the two contradict each other.
        var meta = SavegameMetaDataDtoFactory.Create(Savegame);
        // Goes straight to the web, past the game and the Wire. The game learns nothing of it, and
        // StoredVersion stays as it was, which is how a conflict arises.
        var answer = Web.Answer(new HttpCall(HttpMethod.Put, $"{LocalWeb.BaseUrl}/cloud-save/v1/games/any/players/{PlayerId}/savegame")
        {
            Headers = new Dictionary<string, string>
            {
                ["Authorization"] = Game.Resolve<KrobelConfig>().ApiKey,
                ["X-Savegame-Metadata"] = JsonConvert.SerializeObject(change?.Invoke(meta) ?? meta),
            },
            Body = System.Text.Encoding.UTF8.GetBytes(text ?? Game.Resolve<ISavegameJsonParser>().ToJson(Savegame)),
        });
        // A refused upload would leave the test running on a cloud it did not expect.
        Assert.Null(answer.Error);
    }

    public void OpenPanel()
    {
        // Closes what is open first, so a test can call this repeatedly and the panel asks the
        // services afresh.
        Game.Resolve<IPanelManagementService>().CloseAllPanels();
        Game.Run(0.5);
        Game.Tap(Game.Find<OpenSettingsPanelView>()!.OpenButton);
        Game.WaitForPanel<SettingsPanelView>();
        Game.Tap(Game.Find<CloudSaveSettingsView>()!.SaveProgressButton);
        WaitForOutcome();
        Game.Run(0.5);
    }

    /// <summary>Waits until the button is no longer held back, and taps it.</summary>
    public void Press(CaptionedButton button)
    {
        Game.RunUntil(() => button.Button.IsInteractable.Value);
        Game.Frames();
        Game.Tap(button.Button);
    }

    public void Download()
    {
        // Works only from the conflict page, which alone offers the choice; the download starts
        // with the confirmation on the next page.
        Press(Panel.ConflictStatusView.DownloadButton);
        Press(Panel.DownloadStatusView.ConfirmButton);
        WaitForOutcome();
    }

    /// <summary>
    /// The loading overlay covers the screen while a request is under way, so its absence marks the
    /// end. If it isn't up, this returns without waiting for anything.
    /// </summary>
    public void WaitForOutcome() => Game.RunUntil(() => !IsBlocked, 40);

    public void AssertError(CloudSaveError error)
    {
        Assert.Equal(CloudSavePanelStatus.GenericError, Shown);
        // The page shows the enum's number, so changing the order of the CloudSaveError values
        // changes what players see.
        Assert.Equal($"Error code: {(int)error}", Panel.ErrorStatusView.ErrorCodeText.Text);
    }

    public void Dispose() => Game.Dispose();
}
