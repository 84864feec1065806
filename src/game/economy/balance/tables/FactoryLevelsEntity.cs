namespace Game.Data;

/// <summary>The price of reaching each level of the bullet factory, and its output there.</summary>
public sealed class FactoryLevelsEntity : BalanceTable<FactoryLevelsEntity.Param>
{
    public sealed record Param(int Level, double Cost, double BulletsOutput) : ILevelRow;
}
