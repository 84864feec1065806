/*
 * Turns each savegame version desync event into a data platform payload and adds the versions of
 * three packages to it. The constructor subscribes, and the subscription ends with the Disposer.
 */
using Framework.DataPlatform;
using Packages.BuildInfo;
using Packages.Krobel;

namespace Game.Features.CloudSave;

public static class CloudSaveDataEventsConstants
{
    public const string PackageId = "vor.uriduvozazod.cloudsavedataevents";
}

public sealed record SavegameVersionDesyncPayload(
    int TotalStarted,
    int TotalEnded,
    string LastFailureLog,
    string KrobelVersion,
    string CloudSaveVersion,
    string CloudSaveDataEventsVersion) : IDataPlatformPayload
{
    public string GetEventName() => "KrobelSavegameVersionDesync";
}

public sealed class KrobelDataEventSender : AbstractDisposable
{
    public KrobelDataEventSender(ISavegameVersionDesyncEventSource source, IDataPlatformSdk dataPlatform, IPackageVersionProvider packages)
    {
        // The source does not replay, and VersionDesyncTracker can publish as early as in its
        // constructor, so this has to be subscribed before the tracker is made.
        source.OnEvent
            .Subscribe(desync => dataPlatform.Publish(new SavegameVersionDesyncPayload(
                desync.TotalStarted,
                desync.TotalEnded,
                desync.LastFailureLog,
                VersionOf(KrobelConstants.PackageId),
                VersionOf(CloudSaveConstants.PackageId),
                VersionOf(CloudSaveDataEventsConstants.PackageId))))
            .AddTo(Disposer);

        // Looked up anew for each event. An unknown package does not hold the event back: the
        // default version is sent in its place.
        string VersionOf(string package) => (packages.TryGetVersion(package, out var version) ? version : default).ToString();
    }
}
