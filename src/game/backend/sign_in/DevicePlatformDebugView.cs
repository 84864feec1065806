namespace Services.Authentication;

/// <summary>Says who is signed in. Add it to a scene while working on the sign-in.</summary>
public sealed class DevicePlatformDebugView : DebugReadout
{
    public static ViewTemplate<DevicePlatformDebugView> Template { get; } =
        new(() => new DevicePlatformDebugView().BuildObject("DevicePlatformDebug"));

    protected override bool IsShown => true;
    protected override int Row => 2;

    [Inject]
    private void Inject(IAuthenticationService auth) => auth.IsAuthenticated
        .CombineLatest(auth.AuthenticationId, (isSignedIn, id) => $"{(isSignedIn ? "Logged IN " : "Logged OUT")} | ID: {id}")
        .Subscribe(text => Label.Text = text)
        .AddTo(this);
}
