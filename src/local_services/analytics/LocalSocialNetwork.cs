namespace Duskwall.LocalServices.Analytics;

/// <summary>Starts logged out and grants every login until the game ends. It has no screens, so it never covers the game.</summary>
public sealed class LocalSocialNetwork(TimeProvider clock) : ISocialSdk
{
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(60);

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? CurrentAccessToken { get; private set; }

    public bool AdvertiserTrackingEnabled { get; set; }

    public int Activations { get; private set; }

    public void Initialize(Action onComplete, Action<bool> onGameShown) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => Activations++;

    public void LogIn(IReadOnlyList<string> readPermissions, Action onFinished) => MainThread.Post(() =>
    {
        IssueToken(readPermissions);
        onFinished();
    });

    public void LogOut() => CurrentAccessToken = null;

    public void RefreshCurrentAccessToken(Action<SocialRefreshResult?> onResult) => MainThread.Post(() => onResult(
        CurrentAccessToken is { } current ? new(IssueToken(current.Permissions)) : new(null, Error: "Nobody is logged in.")));

    private SocialAccessToken IssueToken(IReadOnlyList<string> permissions) =>
        CurrentAccessToken = new(Guid.NewGuid().ToString("N"), clock.GetUtcNow().UtcDateTime + TokenLifetime, permissions, "local-player");
}
