/*
 * Binds the account services, their connections, factories and loggers to the interfaces they
 * implement. Sharing one instance matters for those with state: VessikInstallationService holds
 * the player id and the in-progress flag in its fields, and VessikAccountsService changes that id
 * through it.
 */
using Packages.BuildInfo;
using Packages.ServerCalls;
using Services.Platform;

namespace Packages.Vessik;

public sealed class VessikInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<VessikLogger>().AsSingle();
        Container.BindInterfaces<ServerCallLogger>().AsSingle();
        Container.BindInterfaces<AuthIdStorageService>().Eager();
        Container.BindInterfaces<RuntimePlatformService>().AsSingle();
        // Bound as an existing object, so the container hands out the same provider that other
        // code reaches through Instance.
        Container.BindInstance<IPackageVersionProvider>(PackageVersionProvider.Instance);
        Container.BindInterfaces<ServerCallQueue>().AsSingle().Eager();
        Container.BindInterfaces<VessikInstallationService>().AsSingle().Eager();
        Container.BindInterfaces<VessikAccountsService>().AsSingle().Eager();
        Container.BindInterfaces<InstallationConnection>().AsSingle();
        Container.BindInterfaces<AccountsConnection>().AsSingle();
        Container.BindInterfaces<TavelinIdStorage>().AsSingle();
        Container.BindInterfaces<DeviceIdProvider>().AsSingle();
        Container.BindInterfaces<OperatingSystemProvider>().AsSingle();
        Container.BindInterfaces<VessikWebRequestExecutionFactory>().AsSingle();
        Container.BindInterfaces<VessikCallExecutorFactory>().AsSingle();
        Container.BindInterfaces<VessikServerCallRequestFactory>().AsSingle();
        // VessikTechnicalHealthDataPlatformSender subscribes to a tracker and sees just what is
        // reported to that instance, so it must be shared.
        Container.BindInterfaces<RequestHealthTracker>().AsSingle();
    }
}
