namespace Game.Features.Expansions;

/// <summary>The prices and building times of one expansion track, scaled for a prestige level.</summary>
public interface IExpansionDataProvider
{
    double GetConstructionResourcesCost(int id, int prestige);
    double GetCashCost(int id, int prestige);
    double GetDurationIndSeconds(int id, int prestige);
    int GetHighestAvailableExpansionId(int prestige);
}
