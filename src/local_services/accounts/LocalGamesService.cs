using Duskwall.LocalServices.Device;

namespace Duskwall.LocalServices.Accounts;

/// <summary>A games service that signs in without asking: to the named account, or to one of this data directory alone.</summary>
public sealed class LocalGamesService(string servicesDirectory, string? accountName = null) : IGamesServiceSdk
{
    private bool _isSignedIn;

    /// <summary>What every sign-in is answered with.</summary>
    public SignInStatus Answer { get; set; } = SignInStatus.Success;

    public int SignInAttempts { get; private set; }
    public bool IsLocalUserAuthenticated { get; private set; }

    public string LocalUserId => IsLocalUserAuthenticated
        ? "local:" + (accountName ?? StoredRandomId.Read(Path.Combine(servicesDirectory, "games_account.json")))
        : "";

    public void Initialize(bool debugLog)
    {
    }

    public void Authenticate(SignInInteractivity interactivity, Action<SignInStatus> onAnswer)
    {
        SignInAttempts++;
        _isSignedIn = Answer == SignInStatus.Success;
        MainThread.Post(() => onAnswer(Answer));
    }

    public void AuthenticateLocalUser(Action<bool, string> onAnswer)
    {
        IsLocalUserAuthenticated = _isSignedIn;
        onAnswer(_isSignedIn, _isSignedIn ? "" : "Nobody is signed in.");
    }

    public void SignOut() => IsLocalUserAuthenticated = _isSignedIn = false;
}
