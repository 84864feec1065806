namespace Duskwall.Engine.Platform;

public delegate void AdvertisingIdCallback(string id, bool trackingIsEnabled, string message);

public interface IAdvertisingIdSource
{
    /// <summary>Answers on the main thread, in a later frame.</summary>
    void Request(AdvertisingIdCallback callback);
}

/// <summary>The operating system's question whether apps may track the player. Statuses are the system's own numbers.</summary>
public interface ITrackingPrompt
{
    int Status { get; }

    void Show(Action<int> onAnswer);
}
