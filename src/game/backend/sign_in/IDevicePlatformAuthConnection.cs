/*
 * Hides one games service from DevicePlatformAuthService, which starts Login, takes its answer
 * from the callback and reads the player from AuthenticationId.
 */
using Packages.Vessik;

namespace Services.Authentication;

public interface IDevicePlatformAuthConnection
{
    AuthenticationProvider AuthProvider { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    IReadOnlyReactiveProperty<string> AuthenticationId { get; }

    void Login(Action<bool> callback, bool silent);

    void Logout();

    bool GetHasUserOptedOut();
}
