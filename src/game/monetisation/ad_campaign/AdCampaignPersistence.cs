/*
 * Wraps the ad campaign's DurationSavegame in a duration persistence, which the factory creates
 * once at construction, so readers share one instance.
 */
using Game.Features.Durations;

namespace Game.Features.AdCampaign;

public interface IAdCampaignPersistence
{
    IDurationPersistence DurationPersistence { get; }
}

public sealed class AdCampaignPersistence(AdCampaignSavegame savegame, DurationPersistence.Factory durations) : IAdCampaignPersistence
{
    public IDurationPersistence DurationPersistence { get; } = durations.Create(savegame.DurationSavegame);
}
