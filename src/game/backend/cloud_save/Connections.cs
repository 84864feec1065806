namespace Game.Features.CloudSave.Connections;

// What the cloud save needs of the sign-in and the account service.

public interface IDevicePlatformAuthProvider
{
    IReadOnlyReactiveProperty<bool> IsAuthenticated { get; }
}

public interface ICloudSaveDeviceAuthService
{
    IObservable<Unit> Authenticate(bool silent);
}

public interface IVessikAccountLinkService
{
    IObservable<Unit> LinkAccounts();
}
