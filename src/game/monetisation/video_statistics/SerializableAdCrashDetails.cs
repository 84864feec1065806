namespace Packages.RewardedVideoService.Runtime;

public interface IInterruptedRewardedAdPersistence
{
    IOptional<SerializableAdCrashDetails> InterruptedRewardedAd { get; set; }
}

/// <summary>The ad being shown, as kept in the preferences until it closes.</summary>
public sealed record SerializableAdCrashDetails(
    string? AdUnitIdentifier, string? NetworkName, string? Placement, string? CreativeIdentifier, double Revenue)
{
    public static SerializableAdCrashDetails Of(IAdInfo ad) =>
        new(ad.AdUnitIdentifier, ad.NetworkName, ad.Placement, ad.CreativeIdentifier, ad.Revenue);
}
