/*
 * Shows the cached items whose version range includes this build, and announces how that filtered
 * view changes. A refresh asks the backend for changes and hands the answer to the cache; the
 * cache's reactive dictionary reports each write, and Announce translates it into what subscribers
 * see. The events thus come from the cache, not straight from the answer. The refresh scope holds
 * the request and the timer of the latest refresh.
 */
using System.Reactive.Concurrency;
using Framework.DataPlatform;
using Packages.Promises;
using Packages.Vessik;

namespace Packages.Miravo;

/// <summary>The items of one endpoint that apply to this version of the game.</summary>
public interface IEndpoint
{
    IEnumerable<IConfigurationDto> Configurations { get; }
    IObservable<IConfigurationDto> OnConfigurationAdded { get; }
    IObservable<IConfigurationDto> OnConfigurationRemoved { get; }
    IObservable<(IConfigurationDto Old, IConfigurationDto Now)> OnConfigurationChanged { get; }

    /// <summary>Asks for what changed, in place of any request still under way.</summary>
    void Refresh();

    /// <summary>Asks for everything.</summary>
    void RefreshClean();

    void RefreshPeriodically(TimeSpan interval);
}

public sealed class Endpoint(
    IEndpointBackend backend,
    IEndpointProvider provider,
    IEndpointCache cache,
    IVessikInstallationService installation,
    IMiravoVersionComparer versions,
    IClientMetadata client,
    IScheduler scheduler,
    ICustomLifecycle refreshScope) : IEndpoint
{
    private readonly Subject<IConfigurationDto> _added = new();
    private readonly Subject<IConfigurationDto> _removed = new();
    private readonly Subject<(IConfigurationDto, IConfigurationDto)> _changed = new();
    /// <summary>
    /// Null until RefreshPeriodically is called; from then on each Refresh also plans the next one.
    /// </summary>
    private TimeSpan? _refreshInterval;

    public IEnumerable<IConfigurationDto> Configurations => cache.Data.Values.Where(Included);
    public IObservable<IConfigurationDto> OnConfigurationAdded => _added;
    public IObservable<IConfigurationDto> OnConfigurationRemoved => _removed;
    public IObservable<(IConfigurationDto Old, IConfigurationDto Now)> OnConfigurationChanged => _changed;

    public void Refresh()
    {
        // Drops the earlier request and timer, so a late answer cannot be applied over a newer one
        // and timers do not pile up.
        refreshScope.Reset();
        if (!provider.RequiresTavelinId || installation.IsInstalled.Value)
        {
            // The backend has reported a failure already, and the next refresh is the retry.
            backend.GetChanges().ToObservable().Subscribe(Apply, _ => { }).AddTo(refreshScope);
        }

        // The timer is set even when no request was sent, so a periodic endpoint tries again
        // later. Calling Refresh by hand restarts the wait.
        if (_refreshInterval is { } interval)
        {
            scheduler.Schedule(interval, Refresh).AddTo(refreshScope);
        }
    }

    public void RefreshClean()
    {
        cache.MarkAsOutdated();
        Refresh();
    }

    public void RefreshPeriodically(TimeSpan interval)
    {
        _refreshInterval = interval;
        Refresh();
    }

    [Inject]
    private void Start(IDisposer disposer)
    {
        // These subscriptions come before the first Refresh, so that whatever its answer changes
        // in the cache is announced.
        cache.Data.ObserveAdd().Subscribe(change => Announce(null, change.Value)).AddTo(disposer);
        cache.Data.ObserveRemove().Subscribe(change => Announce(change.Value, null)).AddTo(disposer);
        cache.Data.ObserveReplace().Subscribe(change => Announce(change.OldValue, change.NewValue)).AddTo(disposer);
        if (!provider.RequiresTavelinId)
        {
            Refresh();
            return;
        }

        installation.IsInstalled.IfTrue().Take(1).Subscribe(_ =>
        {
            Refresh();
            // Skip(1) passes over the id that stands now, which the Refresh above already used. A
            // later id means another player, for whom a delta would not do, so everything is asked
            // for again.
            installation.TavelinId.Skip(1).Subscribe(_ => RefreshClean()).AddTo(disposer);
        }).AddTo(disposer);
    }

    /// <summary>
    /// A missing list counts as no changes. A missing time is passed on as absent, which makes the
    /// next request ask for everything.
    /// </summary>
    private void Apply(ConfigurationChangesDto changes) =>
        cache.Modify(changes.NewLastSyncTime is { } time ? Optional.Of(time) : Optional.Empty<DateTime>(), changes.Items ?? []);

    /// <summary>
    /// Compares the item before and after as subscribers see it; null stands for no item. If a
    /// revision's range goes from "^1.0" to "^2.0" while the build is 1.4, the pair is (true,
    /// false) and a removal is announced, though the cache replaced the item. An item excluded on
    /// both sides causes no event.
    /// </summary>
    private void Announce(ConfigurationDto? old, ConfigurationDto? now)
    {
        switch (Included(old), Included(now))
        {
            case (true, true): _changed.OnNext((old!, now!)); break;
            case (true, false): _removed.OnNext(old!); break;
            case (false, true): _added.OnNext(now!); break;
        }
    }

    private bool Included(ConfigurationDto? item) => item is not null && versions.IsInRange(client.AppBuildNumber, item.ClientVersionRange);

    public sealed class Factory : CustomFactory<IEndpointBackend, IEndpointProvider, IEndpointCache, IEndpoint, Endpoint>;
}
