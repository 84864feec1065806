/*
 * Pairs the Android and iOS configuration texts for development and production, and picks a pair
 * by the kind of build.
 */
namespace Services.CrashReporting;

public sealed record FirebaseConfigContent(string AndroidConfig, string IosConfig);

public sealed record FirebaseConfig(FirebaseConfigContent Development, FirebaseConfigContent Production)
{
    public FirebaseConfigContent GetConfigContent(bool isDevelopmentBuild) => isDevelopmentBuild ? Development : Production;
}
