/*
 * Keeps an endpoint's items by Id in a reactive dictionary, with one file for the items and
 * another for the time of the last sync. The constructor loads both, Modify merges an answer and
 * saves it, and MarkAsOutdated forgets the time but keeps the items. An absent LastSyncTime makes
 * the next answer count as the full list, in which a missing id means a removed item.
 */
namespace Packages.Miravo;

public interface ILastSyncTimeProvider
{
    /// <summary>Absent when the next request must ask for everything.</summary>
    IOptional<DateTime> LastSyncTime { get; }
}

public interface IEndpointCache : ILastSyncTimeProvider
{
    IReadOnlyReactiveDictionary<string, ConfigurationDto> Data { get; }

    void Modify(IOptional<DateTime> newLastSyncTime, IEnumerable<ConfigurationDto?> changes);

    void MarkAsOutdated();
}

/// <summary>An endpoint's items. The stored sync time never runs ahead of the stored items, since deltas would not fill the gap.</summary>
public sealed class EndpointCache : IEndpointCache
{
    private readonly IMiravoFile<DateTime> _syncTimeFile;
    private readonly IMiravoFile<IEnumerable<ConfigurationDto>> _dataFile;
    private readonly ILogger _logger;
    private readonly ReactiveDictionary<string, ConfigurationDto> _data = [];
    /// <summary>
    /// True while the item file lacks changes held in memory. The new sync time then stays off the
    /// disk, and the next Modify writes the items again even if it brings none.
    /// </summary>
    private bool _isDataUnsaved;

    public EndpointCache(IMiravoFile<DateTime> syncTimeFile, IMiravoFile<IEnumerable<ConfigurationDto>> dataFile, ILogger logger)
    {
        (_syncTimeFile, _dataFile, _logger) = (syncTimeFile, dataFile, logger);
        var stored = dataFile.Read();
        stored.ValueOr([]).Where(item => item?.Id is not null).ForEach(item => _data[item.Id!] = item);
        // A stored time is ignored when the items could not be read; a delta since that time would
        // not bring them back.
        LastSyncTime = stored.IsPresent ? syncTimeFile.Read() : Optional.Empty<DateTime>();
    }

    public IOptional<DateTime> LastSyncTime { get; private set; }
    public IReadOnlyReactiveDictionary<string, ConfigurationDto> Data => _data;

    public void Modify(IOptional<DateTime> newLastSyncTime, IEnumerable<ConfigurationDto?> changes)
    {
        // Taken before LastSyncTime is overwritten below, as it tells how this answer was asked
        // for.
        var isFullSync = LastSyncTime.IsNotPresent;
        var (received, removals, upgrades, additions) = Split(changes);
        if (isFullSync)
        {
            // With a, b and c cached and a full answer of a and b, c is removed. ToList finishes
            // the walk over the keys before the first removal.
            _data.Keys.Except(received).ToList().ForEach(id => _data.Remove(id));
        }

        removals.ForEach(item => _data.Remove(item.Id!));
        upgrades.Concat(additions).ForEach(item => _data[item.Id!] = item);
        LastSyncTime = newLastSyncTime;

        if (isFullSync || received.Count > 0 || _isDataUnsaved)
        {
            _isDataUnsaved = !_dataFile.Write(_data.Values);
        }

        // The items are written before the time. If the game stops in between, an older time
        // stands beside newer items, and the next delta merely repeats some of them.
        if (!_isDataUnsaved)
        {
            newLastSyncTime.Apply(time => _syncTimeFile.Write(time), _syncTimeFile.Delete);
        }
    }

    public void MarkAsOutdated()
    {
        LastSyncTime = Optional.Empty<DateTime>();
        _syncTimeFile.Delete();
    }

    /// <summary>
    /// Sorts an answer against the cached items without changing them. When an id comes twice, the
    /// first item counts and the second is logged and dropped. With version 3 cached, a received 3
    /// lands in no list, while a 2 or a 4 is an upgrade. The unchanged item's id still counts as
    /// received, which keeps it from being removed in a full sync.
    /// </summary>
    private Changes Split(IEnumerable<ConfigurationDto?> items)
    {
        var changes = new Changes([], [], [], []);
        foreach (var item in items)
        {
            if (item?.Id is null || !changes.ReceivedIds.Add(item.Id))
            {
                _logger.Error("Got Configurations with non-unique Id: {0}", item?.Id ?? "");
            }
            else if (item.DeletedAt is not null)
            {
                changes.Removals.Add(item);
            }
            else if (!_data.TryGetValue(item.Id, out var cached))
            {
                changes.Additions.Add(item);
            }
            else if (cached.Version != item.Version)
            {
                changes.Upgrades.Add(item);
            }
        }

        return changes;
    }

    private sealed record Changes(
        HashSet<string> ReceivedIds, List<ConfigurationDto> Removals, List<ConfigurationDto> Upgrades, List<ConfigurationDto> Additions);

    public sealed class Factory
        : CustomFactory<IMiravoFile<DateTime>, IMiravoFile<IEnumerable<ConfigurationDto>>, IEndpointCache, EndpointCache>;
}
