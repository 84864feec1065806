/*
 * Forwards each cloud save choice to the data platform as a sync payload. The constructor sets up
 * the whole path, and the subscription lasts until the Disposer ends it.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;

namespace Game.Features.CloudSave;

public sealed class CloudSaveDataEventSender : AbstractDisposable
{
    public const string KeyType = "Type";
    public const string KeyCreatedOn = "CreatedOn";
    public const string KeyLastModified = "LastModified";
    public const string KeyTotalPlayTimeSeconds = "TotalPlayTimeSeconds";

    public CloudSaveDataEventSender(ICloudSaveEventSource source, IDataPlatformSdk dataPlatform) =>
        source.OnEvent.Select(CreatePayload).Subscribe(dataPlatform.Publish).AddTo(Disposer);

    /// <summary>
    /// The decision goes out as its number, 0 for Upload and 1 for Download, so renumbering the
    /// enum would change what the sent data means.
    /// </summary>
    private static CloudSaveSyncPayload CreatePayload(CloudSaveEvent choice) => new(choice.IsSuccess, new Dictionary<string, object>
    {
        [KeyType] = (int)choice.Decision,
        [KeyCreatedOn] = choice.MetaData.CreatedAt,
        [KeyLastModified] = choice.MetaData.UpdatedAt,
        [KeyTotalPlayTimeSeconds] = choice.MetaData.PlayTimeSeconds,
    });
}
