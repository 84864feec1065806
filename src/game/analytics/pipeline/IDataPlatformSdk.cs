namespace Framework.DataPlatform;

/// <summary>The one way out for analytics events. Publishing never throws: the event is cached, and sent when that is possible.</summary>
public interface IDataPlatformSdk
{
    void Publish(IDataPlatformPayload payload);

    void Publish(string eventName, object payload);

    void Publish(string eventName, IDictionary<string, object> payload);
}
