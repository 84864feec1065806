/*
 * Sets the crash reporter's user id once Firebase is initialised and a player id has arrived,
 * whichever comes first, and sets it again if the id changes later.
 */
using Packages.CrashReporting;
using Packages.Vessik;

namespace Services.CrashReporting;

/// <summary>Tags crash reports with the player id.</summary>
public sealed class CrashlyticsInitializationService(IVessikInstallationService installation, IFirebaseService firebase)
    : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => firebase.IsInitialized.CombineLatest(installation.TavelinId)
        .WhereTuple((isInitialized, _) => isInitialized)
        .Subscribe((_, playerId) => CrashlyticsAdapter.SetUserId(playerId))
        .AddTo(Disposer);
}
