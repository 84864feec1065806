namespace Duskwall.Engine.Platform;

public interface IDeviceIdentity
{
    /// <summary>The same at every start on this device.</summary>
    string UniqueIdentifier { get; }
}
