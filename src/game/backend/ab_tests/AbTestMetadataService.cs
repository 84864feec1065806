using Framework.DataPlatform;

namespace Packages.Ostrane;

public interface IAbTestMetadataServiceUpdater
{
    IActiveAbTestModel ActiveAbTestModel { set; }
}

/// <summary>Gives analytics the active A/B test: none, unless the A/B-test client is installed and hands its model over.</summary>
public sealed class AbTestMetadataService : IAbTestMetadataService, IAbTestMetadataServiceUpdater
{
    private IActiveAbTestModel? _model;

    public IActiveAbTestModel ActiveAbTestModel { set => _model = value; }

    public object? CurrentAbTestMetadata => _model?.ActiveAbTest.Value.SingleOrDefault() is { } test ? AbTestMetadata.FromDto(test) : null;
}
