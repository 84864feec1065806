namespace Game.Data;

/// <summary>The price of reaching each level of each energy facility, and its output there.</summary>
public sealed class EnergyFacilityLevelsEntity : BalanceTable<EnergyFacilityLevelsEntity.Param>
{
    public sealed record Param(int FacilityID, int Level, double Cost, double EnergyOutput);
}
