/*
 * Binds the advertising identifier and tracking permission services by their interfaces, both
 * eagerly.
 */
namespace Packages.TrackingAuthorization;

public sealed class RequestTrackingAuthorizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<MobileAdIdService>().Eager();
        Container.BindInterfaces<RequestTrackingService>().Eager();
    }
}
