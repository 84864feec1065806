/*
 * Starts a silent or a full platform login and ignores its outcome.
 */
using System.ComponentModel;
using Services.Authentication;

namespace Game.DevTools;

[Category("DevicePlatformAuth")]
public sealed class DevicePlatformAuthCheatContainer(IDisposer disposer, IDevicePlatformAuthService auth) : AbstractCheatContainer(disposer)
{
    [DisplayName("Login SILENT"), Sort(10)]
    public void LoginSilent() => Login(silent: true);

    [DisplayName("Login FULL"), Sort(11)]
    public void LoginFull() => Login(silent: false);

    /// <summary>
    /// The empty error handler is needed: without one, Rx would rethrow a failed login as an
    /// unhandled exception.
    /// </summary>
    private void Login(bool silent) => auth.Authenticate(silent).Subscribe(_ => { }, _ => { }).AddTo(Disposer);
}
