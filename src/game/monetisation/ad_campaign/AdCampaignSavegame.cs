/*
 * Saved state of the ad campaign: one nested DurationSavegame, null until something assigns it.
 */
using Game.Features.Durations;

namespace Game.Features.AdCampaign;

public sealed class AdCampaignSavegame
{
    public DurationSavegame DurationSavegame { get; set; } = null!;
}
