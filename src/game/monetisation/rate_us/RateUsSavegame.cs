/*
 * Stores the two rate-us flags, both false in a new instance.
 */
namespace Game.Features.RateUs;

public sealed class RateUsSavegame
{
    public bool HasSeenRateUsPanel { get; set; }

    public bool HasReceivedReward { get; set; }
}
