/*
 * Identifies a facility by value, which lets models, views and lookups use it as a dictionary key.
 */
using Game.Features.Localization;

namespace Game.Features.Facilities;

/// <summary>A facility's kind and its number within that kind, counted from 1.</summary>
public readonly record struct FacilityId(FacilityType FacilityType, int FacilityIndex)
{
    public static readonly FacilityId BulletFactory = new(FacilityType.BulletFactory, 1);
    /// <summary>
    /// Equal to the id of the first individual turret, so the two cannot share a dictionary.
    /// </summary>
    public static readonly FacilityId Turrets = new(FacilityType.Turrets, 1);
    public static readonly FacilityId FirstEnergyFacility = new(FacilityType.Energy, 1);

    public string LocalizedName => FacilityType switch
    {
        FacilityType.Energy => $"{LocalizationService.GetTerm("EnergyFacilityName")} #{FacilityIndex}",
        FacilityType.Turrets => $"{LocalizationService.GetTerm("TurretName")} #{FacilityIndex}",
        FacilityType.BulletFactory => LocalizationService.GetTerm("FacilityFactory"),
        _ => throw new ArgumentOutOfRangeException(nameof(FacilityType), FacilityType, null),
    };

    /// <summary>
    /// The factor keeps equal indexes of different kinds apart: turret 1 gives 1 ^ 397 = 396,
    /// energy facility 1 gives 1 ^ 794 = 795.
    /// </summary>
    public override int GetHashCode() => FacilityIndex ^ ((int)FacilityType * 397);

    public override string ToString() => $"{FacilityType} {FacilityIndex}";
}
