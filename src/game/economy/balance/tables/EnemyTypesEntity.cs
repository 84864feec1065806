namespace Game.Data;

/// <summary>Each enemy kind's share of a wave's hit points, and its walking speed.</summary>
public sealed class EnemyTypesEntity : BalanceTable<EnemyTypesEntity.Param>
{
    public sealed record Param(int EnemyID, float HpWeight, float MoveSpeed);
}
