/*
 * Binds the session services eagerly, because SessionAnalyticsService does its work by subscribing
 * in its constructor.
 */
namespace Packages.Sessions;

public sealed class ApplicationSessionInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SessionAnalyticsService>().Eager();
        Container.BindInterfaces<SessionService>().Eager();
    }
}
