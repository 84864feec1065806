using Newtonsoft.Json;
using Packages.Krobel;
using SavegameFramework;

namespace Game.Features.CloudSave;

/// <summary>Travels with every upload, so that savegames can be compared without a download. The property names are its keys.</summary>
public sealed record SavegameMetaDataDto(string? Id, int Version, DateTime CreatedAt, DateTime UpdatedAt, long PlayTimeTicks);

public static class SavegameMetaDataDtoFactory
{
    public static SavegameMetaDataDto Default { get; } = new("", -1, DateTime.MinValue, DateTime.MinValue, 0);

    public static SavegameMetaDataDto Create(ISavegame savegame)
    {
        var meta = savegame.MetaDataSavegame;
        return new SavegameMetaDataDto(savegame.Id, savegame.Version, meta.CreatedAtUtc, meta.UpdatedAtUtc, meta.PlayTimeTicks);
    }

    /// <summary>Null if the cloud holds a savegame whose meta data is empty or unreadable.</summary>
    public static SavegameMetaDataDto? Create(CloudSaveHeadDto head)
    {
        try
        {
            return head.SavegameExists ? JsonConvert.DeserializeObject<SavegameMetaDataDto>(head.MetaDataDto.MetaData) : Default;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
