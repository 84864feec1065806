namespace Framework.DataPlatform;

/// <summary>An analytics event; its public members are sent as the envelope's payload.</summary>
public interface IDataPlatformPayload
{
    string GetEventName();
}
