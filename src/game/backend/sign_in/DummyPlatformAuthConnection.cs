/*
 * Publishes the device's native id as the account id and reports success before Login returns,
 * whether silent or not.
 */
using Packages.Vessik;

namespace Services.Authentication;

/// <summary>Signs in with the device's own id, for builds without a games service.</summary>
public sealed class DummyPlatformAuthConnection(INativeDeviceId device) : IDevicePlatformAuthConnection
{
    private readonly ReactiveProperty<string> _authenticationId = new("");

    public AuthenticationProvider AuthProvider => AuthenticationProvider.testing;
    public IReadOnlyReactiveProperty<string> AuthenticationId => _authenticationId;

    public void Login(Action<bool> callback, bool silent)
    {
        // Set before the callback, so a caller told of success already finds the id in
        // AuthenticationId.
        _authenticationId.Value = device.GetNativeId();
        callback(true);
    }

    public void Logout() => throw new NotSupportedException("Logout is not supported in editor");

    public bool GetHasUserOptedOut() => false;
}
