/*
 * Binds the logger, the metadata services and DataPlatformSdk as single instances in the
 * container. The queue, the event cache and the hub client are not bound here, because the
 * constructor of DataPlatformSdk builds them itself.
 */
using Game.Features.Metadata;
using Packages.BuildInfo;
using Packages.Ostrane;
using Services.Network;

namespace Framework.DataPlatform;

public sealed class DataPlatformInstaller(
    INetworkConnectionProvider network, IDataPlatformEndpointConfig endpoints, IBuildInfoProvider build) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<DataPlatformLogger>().AsSingle();
        Container.BindInterfaces<AppStoreHelper>().AsSingle().WithArguments(build.BundleIdentifier);
        Container.BindInterfaces<ClientMetadata>().AsSingle();
        Container.BindInterfaces<DeviceMetadata>().AsSingle();
        Container.BindInterfaces<TechnicalHealthMetaDataService>().AsSingle();
        Container.BindInterfaces<ProgressMetadataService>().AsSingle();
        Container.BindInterfaces<AttributionMetadata>().AsSingle();
        Container.BindInterfaces<AbTestMetadataService>().AsSingle();
        // The address is chosen once, when bindings are installed, whereas IsConnected is passed
        // as a reactive property and keeps reporting changes.
        Container.BindInterfacesAndSelf<DataPlatformSdk>().AsSingle()
            .WithArguments(endpoints.GetEndpointUrl(build.IsReleaseBackend), network.IsConnected);
    }
}
