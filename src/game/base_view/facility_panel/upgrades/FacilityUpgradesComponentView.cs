/*
 * Holds the parts of the level strip and keeps its action side consistent. The two Show setters
 * may be called in either order, since each works the hint out afresh from what is then active.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradesComponentView : Component
{
    public required Label FacilityIdText { get; init; }
    public required Label LevelText { get; init; }
    public required Label CostText { get; init; }
    public required LongPressReactiveButton UpgradeBtn { get; init; }
    public required SceneObject UpgradeBtnContainer { get; init; }
    public required ProgressSlider LevelProgressionSlider { get; init; }
    public required ProgressSlider NextLevelProgressionSlider { get; init; }
    public required SceneObject MaxLevelTextContainer { get; init; }

    /// <summary>Takes the button's place while a module is what raises the cap.</summary>
    public required SceneObject ModuleHint { get; init; }

    public bool ShowMaxLevelText { set => Show(MaxLevelTextContainer, value); }
    public bool ShowUpgradeButton { set => Show(UpgradeBtnContainer, value); }

    public void SetLevelProgression(int currentLevel, int maxLevel)
    {
        // The cast avoids integer division, which would give 0 below the cap. At level 3 of 10 the
        // bars stand at 0.3 and 0.4.
        LevelProgressionSlider.Value = (float)currentLevel / maxLevel;
        NextLevelProgressionSlider.Value = (currentLevel + 1f) / maxLevel;
    }

    /// <summary>
    /// The container must be switched before the hint is worked out, as the hint reads both active
    /// flags. With both off it appears; either one on hides it.
    /// </summary>
    private void Show(SceneObject container, bool isShown)
    {
        container.SetActive(isShown);
        ModuleHint.SetActive(!UpgradeBtnContainer.ActiveSelf && !MaxLevelTextContainer.ActiveSelf);
    }
}
