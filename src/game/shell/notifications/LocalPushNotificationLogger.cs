/*
 * Gives the notification code four log levels, of which the implementation forwards errors and
 * critical messages to the general logger.
 */
namespace Packages.LocalPushNotifications;

public interface ILocalPushNotificationsLogger
{
    void Debug(string message);

    void Warning(string message);

    void Error(string message);

    void Critical(string message);
}

/// <summary>Passes on only what is serious.</summary>
public sealed class LocalPushNotificationLogger(ILogger logger) : ILocalPushNotificationsLogger
{
    /// <summary>
    /// The message is passed as the argument for {0}, not joined to the format.
    /// </summary>
    private const string Format = "[LocalPushNotifications] {0}";

    /// <summary>
    /// With this and Warning empty, the service's reasons for dropping a notification do not reach
    /// the log.
    /// </summary>
    public void Debug(string message) { }

    public void Warning(string message) { }

    public void Error(string message) => logger.Error(Format, message);

    public void Critical(string message) => logger.Critical(Format, message);
}
