/*
 * Carries the channel and grouping names as one immutable record, from which the Android
 * connection registers its channel.
 */
namespace Packages.LocalPushNotifications;

public interface ILocalPushNotificationConfig
{
    /// <summary>
    /// Used for registering the channel and again for each notification, so both refer to the same
    /// one.
    /// </summary>
    string ChannelId { get; }
    string ChannelName { get; }
    string ChannelDescription { get; }

    /// <summary>For iOS only, like <see cref="ThreadIdentifier"/>.</summary>
    string CategoryIdentifier { get; }

    string ThreadIdentifier { get; }
}

public sealed record LocalPushNotificationConfig(
    string ChannelId, string ChannelName, string ChannelDescription, string CategoryIdentifier, string ThreadIdentifier)
    : ILocalPushNotificationConfig;
