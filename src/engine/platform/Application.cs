/*
 * Forwards platform queries and requests to the running engine's host, looked up anew on each
 * call; Quit instead sets a flag on the engine and returns at once.
 */
namespace Duskwall.Engine.Platform;

public static class Application
{
    public static bool IsDebugBuild => Host.IsDebugBuild;
    public static RuntimePlatform Platform => Host.Platform;
    public static string DataDirectory => Host.DataDirectory;
    public static IClipboard Clipboard => Host.Clipboard;
    public static HostServices Services => Host.Services;

    private static Host Host => GameEngine.Current.Host;

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    public static void Quit() => GameEngine.Current.IsQuitRequested = true;
}
