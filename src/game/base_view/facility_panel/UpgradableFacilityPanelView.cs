/*
 * Groups the labels and buttons of a facility panel and adds only showing and hiding. The panel
 * hides itself on creation, so the first Toggle shows it.
 */
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

/// <summary>A plain panel for a single facility. No screen uses it.</summary>
public sealed class UpgradableFacilityPanelView : Component
{
    public required Label Title { get; init; }
    public required Label Lvl { get; init; }
    public required Label Cost { get; init; }
    public required ReactiveButton CloseBtn { get; init; }
    public required ReactiveButton UpgradeBtn { get; init; }
    public required Label ModulesCount { get; init; }
    public required Label ModulesCashCost { get; init; }
    public required Label ModulesConstructionResourcesCost { get; init; }
    public required Label AddModuleDuration { get; init; }
    public required ReactiveButton AddModuleBtn { get; init; }
    public required ReactiveButton CompleteUnlockBtn { get; init; }
    public required RewardedVideoButtonView SkipUnlockByAdButton { get; init; }

    /// <summary>
    /// Reads the object's own active flag, so two calls in a row restore the earlier state.
    /// </summary>
    public void Toggle() => SetActive(!SceneObject.ActiveSelf);

    /// <summary>
    /// Starts hidden whatever state the template left it in.
    /// </summary>
    protected override void OnCreate() => SetActive(false);
}
