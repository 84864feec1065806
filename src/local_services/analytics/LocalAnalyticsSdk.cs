namespace Duskwall.LocalServices.Analytics;

/// <summary>Always available. It collects nothing, and no push message ever reaches it.</summary>
public sealed class LocalAnalyticsSdk : IAnalyticsSdk
{
    public string? AppName { get; set; }

    public bool CollectionEnabled { get; set; }

    public bool TokenRegistrationOnInitEnabled { get; set; }

    public IObservable<string> MessagingTokenReceived => MainThread.NextFrame().Select(_ => "local-messaging-token");

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Available);
}
