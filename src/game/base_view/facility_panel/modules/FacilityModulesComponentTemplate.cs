/*
 * Builds the strip for a facility's modules: icon, title, count and duration on one side, and the
 * action on the other. The action place receives four alternatives, namely add, video, claim and
 * the note that all modules are built. The view gets references to them and switches between them
 * later, so their nesting here has to match what its setters turn on and off.
 */
using Game.Art;
using Game.Features.RewardedVideo;
using Packages.GUIFramework.Runtime;
using Services.Audio;
using Services.RewardedVideo;

namespace Game.Features.FacilityPanel;

public static class FacilityModulesComponentTemplate
{
    public static SceneObject Build()
    {
        var built = Kit.Figure().FontSize(36).Tint(Theme.Gold).Ref(out Label count);
        var title = Kit.Row(Kit.Figure(Kit.Term("FacilityModules")).FontSize(36), built).Gap(12).Aligned(Align.Left);
        // Serves twice in the view, as the label for the duration and as the object hidden at the
        // maximum.
        var duration = Kit.Body().FontSize(34).OneLine().Aligned(Align.Left);
        var facts = Kit.Row(Kit.Icon("icn_module", 84), Kit.Column(title, duration).Gap(0).FlexWidth()).Gap(12);

        var add = Kit.Button(Theme.Green, FacilityPanelPieces.Offer("Build", out var cost)).FillingAction();
        var claim = Kit.Button(Theme.Orange, Kit.Term("Collect"), "icn_check", SoundEffectId.ButtonUpgrade).FillingAction();
        // The divisor 36 repeats the font size set one call earlier, so the two must be changed
        // together.
        var video = RewardedVideoButtonTemplate.Build(AdLocation.SkipModuleUpgrade, breaksOnlyBeforeLastWord: true)
            .FontSize(36)
            .OneLineDownTo(Theme.SmallestText / 36)
            .FillingAction()
            .Inactive();
        // The add button needs a wrapper because two conditions hide it: the maximum switches the
        // wrapper off, a running timer or a waiting claim the button inside. It is visible when
        // both are active.
        var (addContainer, claimContainer) = (Kit.Node("Add", add), Kit.Node("Claim", claim).Inactive());
        var maxed = FacilityPanelPieces.Achievement("FacilityAllModulesBuilt");

        return FacilityPanelPieces.Strip(facts, FacilityPanelPieces.ActionWidth, addContainer, video, claimContainer, maxed).With(new FacilityModulesComponentView
        {
            ModulesCountText = count,
            NextModuleCost = cost,
            AddModuleDuration = duration.Get<Label>(),
            ProgressMilestoneObject = duration,
            ProgressMaxObject = maxed,
            AddModuleBtn = add.Get<ReactiveButton>(),
            CompleteUnlockBtn = claim.Get<ReactiveButton>(),
            VideoButton = video.Get<RewardedVideoButtonView>(),
            AddModuleBtnContainer = addContainer,
            CompleteUpgradeBtnContainer = claimContainer,
        });
    }
}
