/*
 * Turns the tick counters of the savegame last passed to SetSessionSavegame into seconds, and
 * packs both into a record on request. The counters are read anew at each call, so a record
 * already handed out doesn't follow later play.
 */
using Framework.DataPlatform;
using Packages.Sessions;

namespace Game.Features.Metadata;

public sealed record ProgressMetadata(double PlaytimeSecondsSinceInstall, double PlaytimeSecondsSinceAppStart);

/// <summary>Reports the play time of the bound savegame, and zero while there is none.</summary>
public sealed class ProgressMetadataService : IProgressMetadataService, ISessionSavegameDependentService
{
    private SessionSavegame? _session;

    public double PlaytimeSecondsSinceInstall => TimeSpan.FromTicks(_session?.OverallPlayTimeTicks ?? 0).TotalSeconds;

    public double PlaytimeSecondsSinceAppStart => TimeSpan.FromTicks(_session?.SessionTimeCountedTicks ?? 0).TotalSeconds;

    public void SetSessionSavegame(SessionSavegame sessionSavegame) => _session = sessionSavegame;

    public object GetProgressMetadata() => new ProgressMetadata(PlaytimeSecondsSinceInstall, PlaytimeSecondsSinceAppStart);
}
