/*
 * Keeps the meta data of one side readable even when there is no record. Update replaces record,
 * existence and cloud version together; with a null record IsValid is false and the properties
 * answer from the default record. Exists and IsValid are independent: an empty cloud is valid but
 * does not exist, an unreadable one exists but is not valid.
 */
using Newtonsoft.Json;
using Packages.Krobel;

namespace Game.Features.CloudSave;

public interface ISavegameMetaDataProvider
{
    bool IsValid { get; }
    bool Exists { get; }
    /// <summary>
    /// The service's number for the stored copy, not to be confused with Version.
    /// </summary>
    int CloudSaveVersion { get; }
    string? Id { get; }

    /// <summary>The version of the savegame format.</summary>
    int Version { get; }

    DateTime CreatedAt { get; }
    DateTime UpdatedAt { get; }
    long PlayTimeTicks { get; }
    double PlayTimeSeconds { get; }
}

public interface ISavegameMetaDataModifier
{
    void Update(CloudSaveHeadDto head);

    void Update(SavegameMetaDataDto? record, bool exists, int cloudSaveVersion);
}

/// <summary>What is known of one side, the device's savegame or the cloud's.</summary>
public sealed class SavegameMetaDataModel : ISavegameMetaDataProvider, ISavegameMetaDataModifier
{
    private SavegameMetaDataDto? _record;

    public bool IsValid => _record is not null;
    public bool Exists { get; private set; }
    public int CloudSaveVersion { get; private set; }
    public string? Id => Record.Id;
    public int Version => Record.Version;
    public DateTime CreatedAt => Record.CreatedAt;
    public DateTime UpdatedAt => Record.UpdatedAt;
    public long PlayTimeTicks => Record.PlayTimeTicks;
    /// <summary>
    /// The cast comes before the division to keep fractions: 15,000,000 ticks give 1.5 seconds.
    /// </summary>
    public double PlayTimeSeconds => (double)PlayTimeTicks / TimeSpan.TicksPerSecond;

    private SavegameMetaDataDto Record => _record ?? SavegameMetaDataDtoFactory.Default;

    /// <summary>
    /// The cloud version comes from the answer's header, so it is known even if the record is
    /// unreadable.
    /// </summary>
    public void Update(CloudSaveHeadDto head) =>
        Update(SavegameMetaDataDtoFactory.Create(head), head.SavegameExists, head.MetaDataDto.SavegameVersion);

    public void Update(SavegameMetaDataDto? record, bool exists, int cloudSaveVersion)
    {
        _record = record;
        Exists = exists;
        CloudSaveVersion = cloudSaveVersion;
    }

    /// <summary>
    /// Uses _record and not Record, so that the log does not show default values as real ones.
    /// </summary>
    public override string ToString() => IsValid ? JsonConvert.SerializeObject(_record, Formatting.Indented) : "DTO is NULL";
}
