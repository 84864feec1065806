using Packages.BuildInfo;
using Packages.Vessik;

namespace Duskwall.Tests.Analytics;

internal static class AnalyticsGame
{
    /// <summary>A game whose player already has an id, so that nothing holds its events back.</summary>
    public static TestGame Start(Action? prepare = null) => new(new GameOptions
    {
        Prepare = _ =>
        {
            if (new TavelinIdStorage(PackageVersionProvider.Instance) is var storage && storage.Get().Length == 0)
            {
                storage.Store("player");
            }

            prepare?.Invoke();
        },
    });
}
