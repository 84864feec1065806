/*
 * Reads and replaces the player's cloud savegame and keeps the stored version number in step with
 * it. Reads pass through Read, and uploads through FindUploadProblem before Call; the answer's
 * headers become a CloudSaveHeadDto. The number is stored after a successful upload or an accepted
 * sync, while GetMetaData leaves it alone. A newly created local savegame sets it back to 0.
 */
using System.Text;
using Game.Features.SavegameSystem;
using Packages.Promises;
using Packages.ServerCalls;
using Packages.Vessik;

namespace Packages.Krobel;

/// <summary>The player's one savegame in the cloud, as an opaque text. Every operation rejects at once without a player id.</summary>
public interface IKrobelSavegameService
{
    IPromise<CloudSaveHeadDto> GetMetaData();

    /// <summary>Adopts the cloud's version number. If <paramref name="accepts"/> refuses it, this rejects and stores nothing.</summary>
    IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage(Func<int, bool> accepts);

    IPromise<string> DownloadSavegameJson();

    /// <param name="version">The version that the upload may replace; null for any.</param>
    IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metaData, int? version = null);
}

public abstract class AbstractKrobelService(IKrobelLogger logger) : AbstractRemoteService(logger);

public sealed class KrobelSavegameService : AbstractKrobelService, IKrobelSavegameService
{
    /// <summary>
    /// Counted in UTF-8 bytes and not in characters: an "é" takes two.
    /// </summary>
    public const int MetaDataMaxSizeBytes = 8000;

    private readonly IKrobelSavegameConnection _connection;
    private readonly IVessikInstallationService _installation;
    private readonly ICloudSaveVersionStorage _versionStorage;

    public KrobelSavegameService(
        IKrobelLogger logger,
        IKrobelSavegameConnection connection,
        IVessikInstallationService installation,
        ICloudSaveVersionStorage versionStorage,
        ISavegameLifecycleProvider lifecycle) : base(logger)
    {
        _connection = connection;
        _installation = installation;
        _versionStorage = versionStorage;

        // A fresh savegame must never claim to succeed the one in the cloud.
        lifecycle.OnLocalSavegameCreated.Subscribe(_ => versionStorage.Reset()).AddTo(Disposer);
    }

    private string TavelinId => _installation.TavelinId.Value;
    /// <summary>
    /// Checked before each request that uses TavelinId.
    /// </summary>
    private bool CanProcess => _installation.IsInstalled.Value;

    public IPromise<CloudSaveHeadDto> GetMetaData() => Probe(nameof(GetMetaData));

    /// <summary>
    /// accepts judges the number from a fresh request, before anything is stored. A cloud that
    /// sends no version header offers it 0.
    /// </summary>
    public IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage(Func<int, bool> accepts) => Probe(nameof(SyncSavegameVersionStorage))
        .ThenSelect(head => accepts(head.MetaDataDto.SavegameVersion) ? StoreVersion(head) : throw Conflict(head.MetaDataDto));

    /// <summary>
    /// The call has an empty payload type, so the text is decoded from the raw bytes of the answer.
    /// </summary>
    public IPromise<string> DownloadSavegameJson() =>
        Read(nameof(DownloadSavegameJson), _connection.GetSavegame).ThenSelect(result => Encoding.UTF8.GetString(result.ResponseData));

    public IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metaData, int? version = null)
    {
        // Found problems reject here, before a request is made.
        if (FindUploadProblem(savegame, metaData) is { } problem)
        {
            return Promise.Reject<CloudSaveHeadDto>(problem);
        }

        // An upload that may replace version 4 and is answered with 5 stores 5, which the next
        // upload then names. A 409 means that the cloud refused the named version; its headers
        // tell which one it holds, so it becomes a CloudSaveConflictException with both numbers.
        // Other errors pass through unchanged.
        return Call(() => _connection.UploadSavegame(TavelinId, savegame, metaData, version))
            .ThenSelect(result => StoreVersion(DtoFactory.CreateCloudSaveHeadDto(result)))
            .Then(head => Logger.Info("Savegame Upload Success! Version: {0}", head.MetaDataDto.SavegameVersion))
            .TryToCatch(error => Promise.Reject<CloudSaveHeadDto>(
                error is VessikRequestException { ResponseCode: ResponseCodes.Conflict_409 } refusal
                    ? Conflict(DtoFactory.CreateCloudSaveMetaDataDto(refusal.ResponseHeaders))
                    : error));
    }

    private static InvalidOperationException NoTavelinId(string operation) => new($"[{operation}] TavelinId not set");

    /// <summary>
    /// Gives the first problem found, or null if the upload may go ahead. The installation is
    /// checked first, then both texts, and the size last.
    /// </summary>
    private Exception? FindUploadProblem(string savegame, string metaData) =>
        !CanProcess ? NoTavelinId(nameof(UploadSavegame))
        : string.IsNullOrWhiteSpace(savegame) ? new ArgumentException("[UploadSavegame] Savegame cannot be empty")
        : string.IsNullOrWhiteSpace(metaData) ? new ArgumentException("[UploadSavegame] MetaData cannot be empty")
        : Encoding.UTF8.GetByteCount(metaData) > MetaDataMaxSizeBytes
            ? new ArgumentException($"[UploadSavegame] MetaData cannot exceed {MetaDataMaxSizeBytes} bytes")
        : null;

    /// <summary>
    /// Asks for the headers alone, so the savegame itself is not downloaded.
    /// </summary>
    private IPromise<CloudSaveHeadDto> Probe(string operation) =>
        Read(operation, _connection.GetMetaData).ThenSelect(result => DtoFactory.CreateCloudSaveHeadDto(result));

    /// <summary>
    /// Without an installed player the call is not made, and the rejection names the operation.
    /// </summary>
    private IPromise<T> Read<T>(string operation, Func<string, IServerCall<T>> call) =>
        CanProcess ? Call(() => call(TavelinId)).Handle(OnError) : Promise.Reject<T>(NoTavelinId(operation));

    /// <summary>
    /// Hands the head back so that it can stand as a step in a promise chain.
    /// </summary>
    private CloudSaveHeadDto StoreVersion(CloudSaveHeadDto head)
    {
        _versionStorage.Store(head.MetaDataDto.SavegameVersion);
        return head;
    }

    /// <summary>
    /// Reads the stored version when the conflict is found, as the local number in the message.
    /// </summary>
    private CloudSaveConflictException Conflict(CloudSaveMetaDataDto remote) => new(remote, _versionStorage.Get());
}
