namespace Duskwall.Engine.Platform;

public enum SignInInteractivity
{
    NoPrompt = 0,
    CanPromptAlways = 1,
    CanPromptOnce = 2,
}

public enum SignInStatus
{
    Success = 0,
    UiSignInRequired = 1,
    Misconfigured = 2,
    NoNetwork = 3,
    ServiceFault = 4,
    Cancelled = 5,
    Busy = 6,
    Refused = 7,
    NotAuthenticated = 8,
}

/// <summary>The sign-in of the platform's games service. It answers on the main thread.</summary>
public interface IGamesServiceSdk
{
    bool IsLocalUserAuthenticated { get; }
    string LocalUserId { get; }

    void Initialize(bool debugLog);

    void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onAnswer);

    /// <summary>Follows a successful sign-in. The answer's text says why it failed.</summary>
    void AuthenticateLocalUser(Action<bool, string> onAnswer);

    void SignOut();
}
