/*
 * Holds the unlock levels per id and answers whether a facility is active at a given base level.
 * Energy facilities and individual turrets each have their own subclass.
 */
namespace Game.Features.Facilities;

/// <summary>The base level at which each facility of one kind unlocks.</summary>
public abstract class IdUnlocksAtBaseLevelConfig
{
    public required IReadOnlyList<IndividualTurretSettings> Settings { get; init; }

    /// <summary>
    /// Takes the first entry with this id, so a later duplicate has no effect. A missing id throws,
    /// naming the concrete config.
    /// </summary>
    public IndividualTurretSettings GetSettings(int id) => Settings.FirstOrDefault(settings => settings.Id == id)
        ?? throw new InvalidOperationException($"{id} not found in {GetType().Name}");

    /// <summary>
    /// The unlock level itself counts: with 3 configured, base level 2 gives false and 3 gives
    /// true.
    /// </summary>
    public bool IsActive(int id, int currentExpansionLevel)
    {
        var unlocksAt = GetSettings(id).UnlockAtBaseLevel;
        EngineLog.Log($"{GetType().Name} Id{id}, currentExpansion:{currentExpansionLevel}, unlocks at:{unlocksAt}");
        return currentExpansionLevel >= unlocksAt;
    }
}

public sealed record IndividualTurretSettings(int Id, int UnlockAtBaseLevel);

public sealed class EnergyFacilityConfig : IdUnlocksAtBaseLevelConfig, IValidatedConfig
{
    /// <summary>
    /// Yields one message per mismatch, such as id 3 unlocking at level 4, and nothing for a valid
    /// config.
    /// </summary>
    public IEnumerable<string> FindProblems() => Settings
        .Where(settings => settings.UnlockAtBaseLevel != settings.Id)
        .Select(settings => $"Settings: UnlockAtBaseLevel of facility {settings.Id} must equal its Id, as each area brings one facility");
}

public sealed class IndividualTurretConfig : IdUnlocksAtBaseLevelConfig;
