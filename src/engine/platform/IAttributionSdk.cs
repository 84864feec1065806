namespace Duskwall.Engine.Platform;

/// <summary>What the attribution SDK calls back, each time with a JSON text or an error text.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}

public interface IAttributionSdk
{
    /// <summary>The SDK's own stable id of this installation.</summary>
    string DeviceId { get; }

    string? CustomerUserId { get; set; }

    bool IsDebug { get; set; }

    void Initialize(string devKey, string appId, IAttributionListener listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogCallback(string callbackName, string text);

    Dictionary<string, object> ParseCallback(string text);
}
