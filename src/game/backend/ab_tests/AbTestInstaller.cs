namespace Packages.Ostrane;

/// <summary>No context installs the A/B-test client. One that does must also bind <see cref="AbTestDataCollectionPersistence"/>.</summary>
public sealed class AbTestInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<AbTestFeatureModel>().AsSingle();
        Container.BindInterfaces<ActiveAbTestModel>().AsSingle();
        Container.BindInterfaces<AbTestFeatureService>().Eager();
        Container.BindInterfaces<OstranePollingModel>().Eager();
        Container.BindInterfaces<DummyAbTestFeature>().Eager();
    }
}

public sealed class AbTestServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindConfig(Content.LoadConfig<OstraneConfig>("ostrane"));
        Container.BindInterfaces<OstraneLogger>().AsSingle();
        Container.BindInterfaces<OstraneBackendService>().AsSingle();
        Container.BindInterfaces<OstraneBackend>().AsSingle();
        Container.BindInterfaces<ActiveAbTestInfoStringService>().AsSingle();
        Container.BindInterfaces<CipherService>().AsSingle();
        Container.BindInterfaces<AbTestConfigurationParser>().AsSingle();
        Container.BindInterfaces<FromDictionaryParser>().AsSingle();
        Container.BindInterfaces<OstraneWebInterface>().AsSingle();
        Container.BindInterfaces<OstraneInfoProvider>().AsSingle();
    }
}
