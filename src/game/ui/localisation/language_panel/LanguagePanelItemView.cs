/*
 * Holds the elements of a language row that its controller changes.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Languages;

public sealed class LanguagePanelItemView : Component
{
    public required Label LanguageText { get; init; }

    public required Label ButtonText { get; init; }

    public required SceneObject CheckMarkObject { get; init; }

    public required ReactiveButton SelectButton { get; init; }

    /// <summary>
    /// The check mark and the button swap places, so the language already in use cannot be selected
    /// again.
    /// </summary>
    public void SetIsSelectedLanguage(bool isSelected)
    {
        CheckMarkObject.SetActive(isSelected);
        SelectButton.SetActive(!isSelected);
    }
}
