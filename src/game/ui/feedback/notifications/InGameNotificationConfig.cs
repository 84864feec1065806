/*
 * Maps each notification type to the background colour of its toast.
 */
namespace Game.Features.InGameNotifications;

public sealed class InGameNotificationConfig : IValidatedConfig
{
    public required IReadOnlyList<InGameNotificationTypeConfigItem> Items { get; init; }

    /// <summary>
    /// Single throws when a type has no entry or several, so a new notification type needs exactly
    /// one entry in Items.
    /// </summary>
    public Color GetBackgroundColorForNotificationType(InGameNotificationType type) =>
        Items.Single(item => item.InGameNotificationType == type).BackgroundColor;

    public IEnumerable<string> FindProblems() => ConfigRules.OneEntryEach(nameof(Items), Items.Select(item => item.InGameNotificationType));
}

public sealed record InGameNotificationTypeConfigItem(InGameNotificationType InGameNotificationType, Color BackgroundColor);
