namespace Utility;

public interface IAppStoreConfig
{
    string AndroidStoreId { get; }

    string AppleStoreId { get; }
}

public sealed record AppStoreConfig : IAppStoreConfig
{
    public required string AndroidStoreId { get; init; }

    public required string AppleStoreId { get; init; }

    /// <summary>The host in the Apple store's app links.</summary>
    public required string AppleStoreHost { get; init; }

    /// <summary>What a desktop opens in place of a store page.</summary>
    public required string DownloadPageUrl { get; init; }
}
