namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

/// <summary>A revenue tier; <paramref name="MinRevenue"/> is for a thousand impressions.</summary>
public sealed record AdUnitConfigItem(double MinRevenue, string AdUnitIdAndroid, string AdUnitIdIos)
{
    public string AdUnit => Application.Platform == RuntimePlatform.IPhone ? AdUnitIdIos : AdUnitIdAndroid;
}

public sealed record MaxMediationAdUnitConfig(string DefaultAdUnitAndroid, string DefaultAdUnitIos, IReadOnlyList<AdUnitConfigItem> Items)
{
    private const int KPerMille = 1000;

    /// <summary>How many of the newest paid videos decide the tier.</summary>
    public int RollingAverageCutOff { get; init; } = 5;

    public string DefaultAdUnitId => Application.Platform == RuntimePlatform.IPhone ? DefaultAdUnitIos : DefaultAdUnitAndroid;

    public string GetAdUnitId(double meanRevenue) =>
        Items.Where(tier => tier.MinRevenue <= meanRevenue * KPerMille).MaxBy(tier => tier.MinRevenue)?.AdUnit ?? DefaultAdUnitId;
}
