/*
 * Holds the labels for one savegame, a title and three pairs of caption and value, which the
 * conflict controller fills through Describe at each refresh.
 */
namespace Game.Features.CloudSave;

/// <summary>One of the two savegames in the conflict view.</summary>
public sealed class CloudSaveSavegameItemView : Component
{
    public required Label TitleText { get; init; }
    public required Label CreatedText { get; init; }
    public required Label CreatedValueText { get; init; }
    public required Label LastModifiedText { get; init; }
    public required Label LastModifiedValueText { get; init; }
    public required Label TotalPlayedText { get; init; }
    public required Label TotalPlayedValueText { get; init; }
}
