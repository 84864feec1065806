using Packages.BuildInfo;
using Services.Platform;

namespace Packages.Vessik;

public sealed class VessikInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<AuthIdStorageService>().Eager();
        Container.BindInterfaces<RuntimePlatformService>().AsSingle();
        Container.BindInstance<IPackageVersionProvider>(PackageVersionProvider.Instance);
        Container.BindInterfaces<TavelinIdStorage>().AsSingle();
    }
}
