/*
 * Turns the controller's flags into visible and hidden parts of the modules strip. Video and claim
 * button both go through ShowInPlaceOfAddButton, which brings the add button back when neither is
 * left. Reaching the maximum is handled apart from that, on the add button's container.
 */
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilityModulesComponentView : Component
{
    public required Label ModulesCountText { get; init; }
    public required Label NextModuleCost { get; init; }
    public required Label AddModuleDuration { get; init; }
    public required SceneObject ProgressMilestoneObject { get; init; }
    public required SceneObject ProgressMaxObject { get; init; }
    public required ReactiveButton AddModuleBtn { get; init; }
    public required ReactiveButton CompleteUnlockBtn { get; init; }
    public required RewardedVideoButtonView VideoButton { get; init; }
    public required SceneObject AddModuleBtnContainer { get; init; }
    public required SceneObject CompleteUpgradeBtnContainer { get; init; }

    public bool HasReachedMaxModule
    {
        set
        {
            ProgressMilestoneObject.SetActive(!value);
            ProgressMaxObject.SetActive(value);
        }
    }

    public bool ShowAddModuleButton { set => AddModuleBtnContainer.SetActive(value); }
    public bool ShowCompleteUnlockBtn { set => ShowInPlaceOfAddButton(CompleteUpgradeBtnContainer, value); }
    public bool ShowVideoButton { set => ShowInPlaceOfAddButton(VideoButton.SceneObject, value); }

    /// <summary>
    /// Switches the given button first, because the next line reads the state of both. If the timer
    /// ends and the claim button is already active, hiding the video button does not bring the add
    /// button back, whichever setter ran first.
    /// </summary>
    private void ShowInPlaceOfAddButton(SceneObject button, bool isShown)
    {
        button.SetActive(isShown);
        AddModuleBtn.SetActive(!CompleteUpgradeBtnContainer.ActiveSelf && !VideoButton.SceneObject.ActiveSelf);
    }
}
