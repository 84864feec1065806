/*
 * Mirrors an endpoint's items as a reactive collection of parsed entries. The constructor copies
 * what the endpoint already holds, then subscribes to additions, removals and changes, and the
 * three handlers keep the collection in step. Each handler first turns the item into an entry and
 * skips one that cannot be parsed. Entries are matched by their Key, not by the item's Id.
 */
using Newtonsoft.Json;
using Packages.Miravo;

namespace Packages.Tulven;

public interface ITulvenService
{
    IReadOnlyReactiveCollection<ITulvenConfiguration> TulvenConfigurations { get; }
}

/// <summary>Keeps the entries of the "configuration" endpoint, and asks for news whenever the player comes back.</summary>
public sealed class TulvenService : ITulvenService
{
    private readonly ReactiveCollection<ITulvenConfiguration> _entries = [];
    private readonly ILogger _logger;

    public TulvenService(
        IMiravoService miravo, ITulvenEndpointProvider provider, IDispatcher dispatcher, ILogger logger, IDisposer disposer)
    {
        _logger = logger;
        var endpoint = miravo.GetEndpoint("configuration", provider);
        endpoint.Configurations.ForEach(Add);
        endpoint.OnConfigurationAdded.Subscribe(Add).AddTo(disposer);
        endpoint.OnConfigurationRemoved.Subscribe(Remove).AddTo(disposer);
        endpoint.OnConfigurationChanged.Subscribe(change => ReplaceOffer(change.Now)).AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => endpoint.Refresh()).AddTo(disposer);
    }

    public IReadOnlyReactiveCollection<ITulvenConfiguration> TulvenConfigurations => _entries;

    private void Add(IConfigurationDto item) => GetTulvenConfiguration(item).IfPresent(_entries.Add);

    /// <summary>
    /// The removed item is parsed again to learn its key, since the collection holds entries and no
    /// item ids.
    /// </summary>
    private void Remove(IConfigurationDto item) => GetTulvenConfiguration(item).IfPresent(entry =>
    {
        if (FirstWithKeyOf(entry) is { } present)
        {
            _entries.Remove(present);
        }
    });

    /// <summary>
    /// Writing at the found index keeps the entry's position. If the earlier revision could not be
    /// parsed, there is nothing to replace, so the new one is added.
    /// </summary>
    private void ReplaceOffer(IConfigurationDto item) => GetTulvenConfiguration(item).IfPresent(entry =>
    {
        if (FirstWithKeyOf(entry) is { } present)
        {
            _entries[_entries.IndexOf(present)] = entry;
        }
        else
        {
            _entries.Add(entry);
        }
    });

    private ITulvenConfiguration? FirstWithKeyOf(ITulvenConfiguration entry) =>
        _entries.FirstOrDefault(present => present.Key == entry.Key);

    private IOptional<ITulvenConfiguration> GetTulvenConfiguration(IConfigurationDto item)
    {
        // Content that parses to null gives no entry and no log line. Malformed content is logged
        // and gives none either, so one bad item does not stop the others.
        try
        {
            if (item.ParseContent<TulvenDto>() is { } entry)
            {
                return Optional.Of<ITulvenConfiguration>(new TulvenConfiguration(entry, _logger));
            }
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            _logger.Error("Unable to get Tulven data from DTO {0} version {1}", exception, item.Id ?? "", item.Version);
        }

        return Optional.Empty<ITulvenConfiguration>();
    }
}
