/*
 * Facts about one spend, passed as GameContext of PremiumCurrencySpentPayload; EventSeasonId and
 * EventSeasonLevel are the only ones that can't be null.
 */
namespace Framework.DataPlatform.EventPayloads.Brassmoor;

public sealed record SpendContext(
    int? Sector, int? SiteId, int? Prestige, int? SpecialistId, int? SkillType, int? NumberOfSkillPoints, int? ChestRarity,
    int? NumberOfEventSiteExtensions, double? NumberOfGems, int? GemType, int? EventSiteId, int EventSeasonId, int EventSeasonLevel,
    long? InstantCashProductionTimeSeconds, long? BoostDurationSeconds, double? BoostIncreaseFactor)
    : ISpendContext;
