/*
 * Turns a raw authorization number into a named status, with Error standing in for any number that
 * has no member, such as 7.
 */
namespace Packages.TrackingAuthorization;

public enum AppTrackingAuthorizationStatus
{
    Error = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    NotIos14 = 4,
}

public static class AppTrackingAuthorizationStatusExtensions
{
    public static AppTrackingAuthorizationStatus ToStatus(this int value) => Enum.IsDefined((AppTrackingAuthorizationStatus)value)
        ? (AppTrackingAuthorizationStatus)value
        : AppTrackingAuthorizationStatus.Error;
}
