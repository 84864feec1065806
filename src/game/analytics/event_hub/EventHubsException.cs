/*
 * Defines hub errors with a transient flag, which RetryPolicy reads to decide on a retry.
 */
namespace Framework.DataPlatform;

public class EventHubsException(bool isTransient, string message, Exception? innerException = null) : Exception(message, innerException)
{
    public bool IsTransient => isTransient;

    public string? EventHubsNamespace { get; init; }

    /// <summary>
    /// With the message "Lost" and the namespace "hub1" this reads "Lost, (hub1)".
    /// </summary>
    public override string Message => EventHubsNamespace is null ? base.Message : $"{base.Message}, ({EventHubsNamespace})";
}

/// <summary>The hub could not be reached.</summary>
public sealed class EventHubsCommunicationException(string message, Exception? innerException = null)
    : EventHubsException(isTransient: true, message, innerException);
