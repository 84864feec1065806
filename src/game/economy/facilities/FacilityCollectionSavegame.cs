namespace Game.Features.Facilities;

public sealed class FacilityCollectionSavegame
{
    /// <summary>A savegame has a record for each of the turrets 1 to this.</summary>
    public const int TurretCount = 11;

    public FacilitySavegame TurretFacilitySavegame { get; set; } = new();
    public FacilitySavegame BulletFactoryFacilitySavegame { get; set; } = new();
    public Dictionary<int, FacilitySavegame> EnergyFacilitiesSavegames { get; set; } = [];
    public Dictionary<int, FacilitySavegame> IndividualTurretsSavegames { get; set; } = [];

    /// <summary>The base of a new game: the first facility of each kind stands at level 1.</summary>
    public static FacilityCollectionSavegame CreateNew(IEnumerable<int> energyFacilityIds) => new()
    {
        TurretFacilitySavegame = new FacilitySavegame { Level = 1 },
        BulletFactoryFacilitySavegame = new FacilitySavegame { Level = 1 },
        EnergyFacilitiesSavegames = WithFirstBuilt(energyFacilityIds),
        IndividualTurretsSavegames = WithFirstBuilt(Enumerable.Range(1, TurretCount)),
    };

    private static Dictionary<int, FacilitySavegame> WithFirstBuilt(IEnumerable<int> ids) =>
        ids.ToDictionary(id => id, id => new FacilitySavegame { Level = id == 1 ? 1 : 0 });
}
