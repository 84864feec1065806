namespace Packages.TrackingAuthorization;

public static class FacebookAdTrackingAuthorizationWrapper
{
    /// <summary>Only the iOS edition of the SDK has this switch; in this build there is nothing to set.</summary>
    public static void SetAdTrackingEnabled(bool enabled) { }
}
