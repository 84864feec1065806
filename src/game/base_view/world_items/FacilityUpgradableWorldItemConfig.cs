/*
 * Supplies the scale of upgrade effects by facility type and module level, and lists the facility
 * types whose settings are missing or empty.
 */
using Game.Features.Facilities;

namespace Game.Features.UpgradableWorldItems;

public interface IFacilityUpgradableWorldItemConfig
{
    float GetUpgradeEffectScale(FacilityType facilityType, int moduleLevel);
}

/// <summary>The size of the upgrade effects on one kind of facility; the last scale serves all further modules.</summary>
public sealed record FacilitySettings(FacilityType FacilityType, float[] ScaleByModuleLevel);

public sealed class FacilityUpgradableWorldItemConfig : IFacilityUpgradableWorldItemConfig, IValidatedConfig
{
    public IReadOnlyList<FacilitySettings> FacilitySettings { get; init; } = [];

    /// <summary>
    /// The level is clamped to the array: with three scales, level 5 reads index 2 and a negative
    /// level reads index 0. A missing type or an empty array throws; FindProblems reports both
    /// cases.
    /// </summary>
    public float GetUpgradeEffectScale(FacilityType facilityType, int moduleLevel)
    {
        var scales = FacilitySettings.First(settings => settings.FacilityType == facilityType).ScaleByModuleLevel;
        return scales[Math.Clamp(moduleLevel, 0, scales.Length - 1)];
    }

    public IEnumerable<string> FindProblems() => Enum.GetValues<FacilityType>()
        .Where(type => FacilitySettings.FirstOrDefault(settings => settings.FacilityType == type) is not { ScaleByModuleLevel.Length: > 0 })
        .Select(type => $"FacilitySettings needs at least one scale for {type}.");
}
