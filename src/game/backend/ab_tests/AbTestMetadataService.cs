using Framework.DataPlatform;

namespace Packages.Ostrane;

/// <summary>Gives analytics the active A/B test: none, unless the A/B-test client is installed and hands its source over.</summary>
public sealed class AbTestMetadataService : IAbTestMetadataService
{
    public Func<object?>? ActiveTestMetadata { private get; set; }

    public object? CurrentAbTestMetadata => ActiveTestMetadata?.Invoke();
}
