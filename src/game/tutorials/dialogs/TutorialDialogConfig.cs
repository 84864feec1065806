/*
 * Looks up a dialog line by tutorial and text id, and returns its localized text with tags
 * replaced, or its speaker's portrait. The settings list is turned into nested dictionaries at the
 * first lookup, which both methods share.
 */
using Game.Features.Localization;
using Services.Localization.Tags;

namespace Game.Features.Tutorial.Dialogs;

public interface ITutorialDialogConfig
{
    string GetDialogText(TutorialId tutorialId, int textId);

    Sprite? GetDialogCharacterSprite(TutorialId tutorialId, int textId);
}

/// <summary>Who says what in each tutorial.</summary>
public sealed class TutorialDialogConfig : ITutorialDialogConfig
{
    /// <summary>
    /// Empty means not built yet, so lookups try to fill it for as long as it stays empty.
    /// </summary>
    private Dictionary<TutorialId, Dictionary<int, TutorialDialogSettings>> _dialogMaps = [];

    public required IReadOnlyList<TutorialDialogSettingsMap> DialogSettings { get; init; }

    public string GetDialogText(TutorialId tutorialId, int textId) =>
        TagParser.ReplaceTags(LocalizationService.GetTerm(Find(tutorialId, textId).LocalizationTerm));

    public Sprite? GetDialogCharacterSprite(TutorialId tutorialId, int textId) => Find(tutorialId, textId).Character;

    private TutorialDialogSettings Find(TutorialId tutorialId, int textId)
    {
        if (_dialogMaps.Count == 0)
        {
            FillMaps();
        }

        // An unknown tutorial or text id throws KeyNotFoundException.
        return _dialogMaps[tutorialId][textId];
    }

    private void FillMaps()
    {
        try
        {
            // ToDictionary throws ArgumentException on a duplicate key, and the field is assigned
            // only when both levels are complete. Two lines with id 3 in one tutorial therefore
            // leave the maps of all tutorials empty: the error is logged and the lookup then
            // throws.
            _dialogMaps = DialogSettings.ToDictionary(map => map.TutorialId, map => map.TextMaps.ToDictionary(text => text.Id));
        }
        catch (ArgumentException exception)
        {
            EngineLog.Error($"{TutorialLogger.Prefix}The dialogs of {nameof(TutorialDialogConfig)} cannot be used: {exception.Message}");
        }
    }

    public sealed record TutorialDialogSettingsMap(TutorialId TutorialId, IReadOnlyList<TutorialDialogSettings> TextMaps);

    /// <param name="Character">The speaker's portrait, if there is a speaker.</param>
    public sealed record TutorialDialogSettings(int Id, string LocalizationTerm, Sprite? Character);
}
