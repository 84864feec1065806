/*
 * Holds the attribution SDK's keys; DevKey gives the iOS key on an iPhone and the Android key on
 * any other platform, the editor included.
 */
namespace Services.Attribution;

public interface IAppsFlyerConfig
{
    string DevKey { get; }

    string ItunesAppId { get; }
}

public sealed record AppsFlyerConfig : IAppsFlyerConfig
{
    public required string ItunesAppId { get; init; }

    public required string AndroidDevKey { get; init; }

    public required string IosDevKey { get; init; }

    public string DevKey => Application.Platform == RuntimePlatform.IPhone ? IosDevKey : AndroidDevKey;
}
