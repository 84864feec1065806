namespace Duskwall.Engine.Platform;

public sealed record SocialAccessToken(string Token, DateTime ExpirationTime, IReadOnlyList<string> Permissions, string UserId)
{
    // The token is a secret.
    public override string ToString() => $"Access token of {UserId}";
}

public sealed record SocialRefreshResult(SocialAccessToken? AccessToken, bool Cancelled = false, string? Error = null);

/// <summary>The social network's SDK. Its callbacks come on the main thread.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    bool AdvertiserTrackingEnabled { get; set; }

    /// <param name="onGameShown">False while the SDK covers the game with its own screens, true afterwards.</param>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action onFinished);

    void LogOut();

    void RefreshCurrentAccessToken(Action<SocialRefreshResult?> onResult);
}
