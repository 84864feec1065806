/*
 * Supplies the A/B-test client with the player id, session count, client version and game id that
 * go into its requests. Version and game id are read once, in the constructor; the other two are
 * reactive and follow the authentication id and the session service. A stored override, if there
 * is one, takes the place of the real player id.
 */
using Packages.BuildInfo;
using Packages.Sessions;
using Services.Authentication;

namespace Packages.Ostrane;

public interface IOstraneInfoProvider
{
    IReadOnlyReactiveProperty<IOptional<string>> CurrentPlayFabId { get; }

    /// <summary>Has no value until the player has signed in.</summary>
    IReadOnlyReactiveProperty<int> CurrentSessionCount { get; }

    string ClientVersion { get; }
    string GameId { get; }
}

public interface ICheatOstraneInfoProvider
{
    /// <summary>Takes effect at the next start; an empty id switches the override off.</summary>
    void OverridePlayFabId(string id);

    string? TryOverridePlayFabId(string? playerId);
}

public sealed class OstraneInfoProvider : IOstraneInfoProvider, ICheatOstraneInfoProvider
{
    private const string OverrideKey = "Debug.Ostrane.PlayFabIdOverride";
    private const int K_initialSavegameIndex = -1;

    public OstraneInfoProvider(
        IAuthenticationService authentication,
        IBuildInfoProvider build, ISessionService sessions, IAppStoreHelper store, IDisposer disposer)
    {
        GameId = store.AppStoreId;
        // A two-part version is padded to three parts: "1.4" becomes "1.4.0", while "1.4.2" stays
        // as it is.
        ClientVersion = build.Version.Split('.').Length == 3 ? build.Version : build.Version + ".0";
        // The override is read when the authentication id emits, so one stored later waits for the
        // next emission. It also replaces a null account, which otherwise gives an empty optional.
        CurrentPlayFabId = authentication.AuthenticationId
            .Select(account => TryOverridePlayFabId(account) is { } id ? Optional.Of(id) : Optional.Empty<string>())
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // Needs a signed-in player and an index above -1. The index counts from 0, so the first
        // session is published as 1.
        CurrentSessionCount = sessions.CurrentSessionCount.CombineLatest(authentication.AuthenticationId)
            .Where(state => !string.IsNullOrEmpty(state.Second) && state.First > K_initialSavegameIndex)
            .Select(state => state.First + 1)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<IOptional<string>> CurrentPlayFabId { get; }
    public IReadOnlyReactiveProperty<int> CurrentSessionCount { get; }
    public string ClientVersion { get; }
    public string GameId { get; }

    public void OverridePlayFabId(string id) => Preferences.SetString(OverrideKey, id);

    public string? TryOverridePlayFabId(string? playerId) => Preferences.GetString(OverrideKey) is { Length: > 0 } id ? id : playerId;
}
