namespace Duskwall.Engine.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The SDK family behind outside analytics, push messaging and the <see cref="ICrashReporter"/>.</summary>
public interface IAnalyticsSdk
{
    /// <summary>The app that the SDK works for; null for its default one.</summary>
    string? AppName { get; set; }

    bool CollectionEnabled { get; set; }

    bool TokenRegistrationOnInitEnabled { get; set; }

    IObservable<string> MessagingTokenReceived { get; }

    /// <summary>May answer on any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);
}
