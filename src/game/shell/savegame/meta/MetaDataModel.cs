/*
 * Subscribes to the scheduler's announcement and, each time it fires, stamps the meta persistence,
 * whose synced properties write through to the record before the savers run.
 */
using SavegameFramework;
using Services.ClientVersions;
using Services.Clocks;

namespace Game.Features.SavegameSystem;

/// <summary>Stamps the savegame's meta data before every save of everything.</summary>
public sealed class MetaDataModel(
    IMetaDataPersistence persistence, ISavegameScheduler scheduler, ITimeService time, IClientVersionService client)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => Disposer.Add(scheduler.OnBeforeSaving.Subscribe(_ => OnBeforeSaving()));

    private void OnBeforeSaving()
    {
        persistence.UpdatedAtUtc.Value = time.UtcNow;
        persistence.ClientVersion.Value = client.Version;
        persistence.ClientBuild.Value = client.Build;
        // Reads the UpdatedAtUtc set above, so it must come after it. This is wall-clock time
        // since creation: created at 10:00 and saved at 10:01 gives 600,000,000 ticks.
        persistence.PlayTimeTicks.Value = (persistence.UpdatedAtUtc.Value - persistence.CreatedAtUtc).Ticks;
    }
}
