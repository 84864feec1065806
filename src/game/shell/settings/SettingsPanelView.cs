/*
 * Holds the controls of the settings panel for SettingsPanelController. SettingsTemplates.Panel
 * fills the required properties while it builds the layout, so the view has no logic beyond
 * showing or hiding the restore row.
 */
using Packages.GUIFramework.Runtime;
using Utility.UI;

namespace Game.Features.Settings;

public sealed class SettingsPanelView : PanelView
{
    public required IToggle SoundToggle { get; init; }
    public required IToggle MusicToggle { get; init; }
    public required IButton LanguageButton { get; init; }
    public required IButton PrivacyButton { get; init; }
    public required IButton TermsButton { get; init; }
    public required IButton ImprintButton { get; init; }
    public required IButton RestoreButton { get; init; }
    public required SceneObject RestoreButtonParent { get; init; }
    public required IButton WriteUsButton { get; init; }

    /// <summary>
    /// Switches RestoreButtonParent, which the template sets to the restore row's own scene object.
    /// </summary>
    public bool RestoreButtonVisible
    {
        set => RestoreButtonParent.SetActive(value);
    }
}
