/*
 * Binds the sign-in to the container. DevicePlatformInstaller covers the games service, and
 * AuthenticationInstaller covers the device id, the backend accounts and the cloud save.
 * VessikAccountLinkService takes the IDevicePlatformAuthService that, among these installers, only
 * DevicePlatformInstaller binds.
 */
using Game.Features.CloudSave;
using Packages.Krobel;
using Packages.Vessik;

namespace Services.Authentication;

public sealed class DevicePlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<DevicePlatformAuthService>().AsSingle();
        // Decides which games service DevicePlatformAuthService talks to, as that class knows only
        // the interface.
        Container.BindInterfaces<GooglePlayPlatformAuthConnection>().AsSingle();
    }
}

public sealed class AuthenticationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<AndroidNativeId>().AsSingle();
        Container.Install<VessikInitializationInstaller>();

        // The senders come first: the client reports an upload left over from the last run as soon as it is made.
        Container.Install<CloudSaveDataEventsInstaller>();
        Container.Install<KrobelInstaller>();
    }
}

/// <summary>
/// The link service waits for IsInstalled itself, so the order of these bindings does not decide
/// when accounts are linked.
/// </summary>
public sealed class VessikInitializationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<VessikTechnicalHealthDataPlatformSender>().AsSingle().Eager();
        Container.BindInterfaces<VessikInitializationService>().AsSingle().Eager();
        Container.BindInterfaces<VessikAccountLinkService>().AsSingle().Eager();
    }
}
