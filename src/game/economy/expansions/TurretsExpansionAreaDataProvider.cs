/*
 * Scales the raw figures of the turret area expansions for a given prestige: both costs by the
 * difficulty multiplier, the duration by the time multiplier. Nothing is cached, so each call
 * reads the raw row again.
 */
using Game.Features.FacilityData;

namespace Game.Features.Expansions;

public interface ITurretsExpansionAreaDataProvider : IExpansionDataProvider;

public sealed class TurretsExpansionAreaDataProvider(ITurretsExpansionAreaRawData rawData, IPrestigeData prestigeData)
    : ITurretsExpansionAreaDataProvider
{
    public double GetConstructionResourcesCost(int id, int prestige) =>
        rawData.GetConstructionResourcesCost(id) * prestigeData.GetDifficultyMultiplier(prestige);

    public double GetCashCost(int id, int prestige) => rawData.GetCashCost(id) * prestigeData.GetDifficultyMultiplier(prestige);

    public double GetDurationIndSeconds(int id, int prestige) =>
        rawData.GetDurationInSeconds(id) * prestigeData.GetTimeMultiplier(prestige);

    /// <summary>
    /// The prestige has no effect here: the highest id in the table counts. Max throws if the table
    /// has no rows.
    /// </summary>
    public int GetHighestAvailableExpansionId(int prestige) => rawData.GetAllExpansionAreasIds().Max();
}
