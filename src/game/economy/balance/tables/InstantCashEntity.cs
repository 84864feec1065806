namespace Game.Data;

/// <summary>The size and timing of the instant cash offer, per stage.</summary>
public sealed class InstantCashEntity : BalanceTable<InstantCashEntity.Param>
{
    public sealed record Param(
        int StageId,
        double GameHoursOfIncome,
        int AvailableForSeconds,
        int InitialDelaySeconds,
        int CooldownSeconds);
}
