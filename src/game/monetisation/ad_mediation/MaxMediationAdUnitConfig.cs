namespace Packages.RewardedVideoService.Max.Runtime.AdNetwork;

/// <summary>A revenue tier; <paramref name="MinRevenue"/> is for a thousand impressions.</summary>
public sealed record AdUnitConfigItem(double MinRevenue, string AdUnitIdAndroid, string AdUnitIdIos)
{
    public string AdUnit => Application.Platform == RuntimePlatform.IPhone ? AdUnitIdIos : AdUnitIdAndroid;
}

/// <param name="RollingAverageCutOff">How many of the newest paid videos decide the tier.</param>
public sealed record MaxMediationAdUnitConfig(
    string DefaultAdUnitAndroid, string DefaultAdUnitIos, IReadOnlyList<AdUnitConfigItem> Items, int RollingAverageCutOff)
{
    private const int KPerMille = 1000;

    public string DefaultAdUnitId => Application.Platform == RuntimePlatform.IPhone ? DefaultAdUnitIos : DefaultAdUnitAndroid;

    public string GetAdUnitId(double meanRevenue) =>
        Items.Where(tier => tier.MinRevenue <= meanRevenue * KPerMille).MaxBy(tier => tier.MinRevenue)?.AdUnit ?? DefaultAdUnitId;
}
