/*
 * Holds the turret settings read from configuration, checks their ranges and answers which turret
 * ids an expansion level covers. FindProblems reports bad values as texts instead of throwing.
 * GetSettings indexes the Settings list on first use, and IsActive builds on it.
 */
using Game.Features.Level;
using Newtonsoft.Json;

namespace Game.Features.Turrets;

public interface ITurretConfig
{
    (float Near, float Far) KillLineDistances { get; }

    float KillLineInterpolationSeconds { get; }

    /// <summary>The share of full supply below which turrets stop slowing down and lose damage instead.</summary>
    float DpsScalingThreshold { get; }

    /// <summary>Seconds over which a boss wave's enemies of one kind appear.</summary>
    float BossWaveSpawningDuration { get; }

    /// <summary>Seconds over which an ordinary wave's enemies of one kind appear.</summary>
    float MinorWaveSpawningDuration { get; }

    float DamageMultiplierOnElementMatch { get; }

    IEnumerable<int> GetAllTurretsIds();
}

public sealed class TurretConfig : ITurretConfig, IValidatedConfig
{
    /// <summary>
    /// Built on the first GetSettings call and kept, so the Settings list must be complete by then.
    /// </summary>
    private Dictionary<int, TurretSettings>? _settingsByExpansionLevel;

    public float KillLineNearDistance { get; init; }

    public float KillLineFarDistance { get; init; }

    public required float KillLineInterpolationSeconds { get; init; }

    public required int TurretsCount { get; init; }

    public IReadOnlyList<TurretSettings> Settings { get; init; } = [];

    public required float DpsScalingThreshold { get; init; }

    public required float BossWaveSpawningDuration { get; init; }

    public required float MinorWaveSpawningDuration { get; init; }

    public required float DamageMultiplierOnElementMatch { get; init; }

    /// <summary>
    /// Derived from the two distances above, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public (float Near, float Far) KillLineDistances => (KillLineNearDistance, KillLineFarDistance);

    /// <summary>
    /// Ids run from 1, not 0: a count of 3 gives 1, 2 and 3.
    /// </summary>
    public IEnumerable<int> GetAllTurretsIds() => Enumerable.Range(1, TurretsCount);

    /// <summary>
    /// Runs lazily, as the caller enumerates, and goes on after a problem, so one pass can report
    /// several.
    /// </summary>
    public IEnumerable<string> FindProblems()
    {
        if (TurretsCount is < 1 or > LevelLayout.TurretCount)
        {
            yield return $"{nameof(TurretsCount)} must be from 1 to {LevelLayout.TurretCount}, the number of pads in the level.";
        }

        // The negated pattern also rejects NaN, which a pair of plain comparisons would let
        // through.
        if (DpsScalingThreshold is not (> 0 and <= 1))
        {
            yield return $"{nameof(DpsScalingThreshold)} must be above 0 and at most 1.";
        }

        // TurretKillLineProvider divides by this value each update.
        if (KillLineInterpolationSeconds <= 0)
        {
            yield return $"{nameof(KillLineInterpolationSeconds)} must be above 0.";
        }

        if (DamageMultiplierOnElementMatch <= 0)
        {
            yield return $"{nameof(DamageMultiplierOnElementMatch)} must be above 0.";
        }
    }

    /// <summary>
    /// The id is matched against AvailableOnExpansionLevel, not against a turret's id. An unknown
    /// one is logged as an error and gives null. Two settings with the same expansion level make
    /// the first call throw, since ToDictionary refuses duplicate keys.
    /// </summary>
    public TurretSettings? GetSettings(int id)
    {
        _settingsByExpansionLevel ??= Settings.ToDictionary(settings => settings.AvailableOnExpansionLevel);
        if (!_settingsByExpansionLevel.TryGetValue(id, out var found))
        {
            EngineLog.Error($"Couldn't find settings for id: {id}");
        }

        return found;
    }

    /// <summary>
    /// Both ends of the range count: with InitialTurretId 2 and LastTurretId 4, ids 2, 3 and 4 are
    /// active. A level without settings gives false, after GetSettings has logged it.
    /// </summary>
    public bool IsActive(int id, int level) =>
        GetSettings(level) is { } settings && settings.InitialTurretId <= id && id <= settings.LastTurretId;

    public sealed record TurretSettings(int AvailableOnExpansionLevel, int InitialTurretId, int LastTurretId);
}
