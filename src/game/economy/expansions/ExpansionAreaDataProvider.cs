/*
 * Scales the table values of a step by prestige: both costs by the difficulty multiplier and the
 * building time by the time multiplier. A cash cost of 100 at a multiplier of 1.5 comes to 150.
 */
using Game.Features.FacilityData;

namespace Game.Features.Expansions;

public interface IExpansionAreaDataProvider : IExpansionDataProvider;

public sealed class ExpansionAreaDataProvider(IExpansionAreaRawData rawData, IPrestigeData prestigeData) : IExpansionAreaDataProvider
{
    public double GetConstructionResourcesCost(int id, int prestige) =>
        rawData.GetConstructionResourcesCost(id) * prestigeData.GetDifficultyMultiplier(prestige);

    public double GetCashCost(int id, int prestige) => rawData.GetCashCost(id) * prestigeData.GetDifficultyMultiplier(prestige);

    public double GetDurationIndSeconds(int id, int prestige) =>
        rawData.GetDurationIndSeconds(id) * prestigeData.GetTimeMultiplier(prestige);

    /// <summary>
    /// Step 1 is the starting base, so 4 available expansions make 5 the highest id.
    /// </summary>
    public int GetHighestAvailableExpansionId(int prestige) => prestigeData.GetMaxAvailableExpansions(prestige) + 1;
}
