/*
 * Supplies the player, savegame and build facts for event envelopes, reading them again at each
 * access.
 */
using Framework.DataPlatform;
using Packages.BuildInfo;
using Packages.Vessik;
using Services.Prefs;

namespace Game.Features.Metadata;

public sealed class ClientMetadata(ITavelinIdStorage playerId, IPlayerPrefs prefs, IAppStoreHelper store) : IClientMetadata
{
    /// <summary>
    /// Shares its source with TavelinId, so both carry the same id. MetadataChecker treats this one
    /// as essential: while it is empty, the metadata counts as incomplete.
    /// </summary>
    public string PlayFabId => playerId.Get();
    public string TavelinId => playerId.Get();
    public string? SavegameId => prefs.SavegameId;
    public string GooglePlayId => "";
    public string AppleGameCenterId => "";
    public string FacebookId => "";
    public string AppId => store.AppStoreId;
    public string AppBuildNumber => CurrentVersion.Instance.Version;
    public string BuildHash => "";
    public string MobileAdvertiserId => prefs.AdvertisingId;
}
