/*
 * Lays out the level strip and hands its parts to the view that a controller will drive. The level
 * and its bars form one side; the button, the module hint and the final-level mark are the
 * alternatives for the action side.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;
using Services.Audio;

namespace Game.Features.FacilityPanel;

public static class FacilityUpgradesComponentTemplate
{
    private const float BarHeight = 48;

    /// <param name="facilityName">The label in the section's heading.</param>
    public static SceneObject Build(Label facilityName)
    {
        var nextBar = Kit.ProgressBar(Theme.Green.WithAlpha(0.4f), BarHeight).Ref(out ProgressSlider next);
        // This bar is added into the paler one, and its zero-alpha tint keeps it from covering the
        // next level's share beneath.
        var bar = Kit.ProgressBar(Theme.Green, BarHeight).Tint(Color.White.WithAlpha(0)).Ref(out ProgressSlider current);
        var facts = Kit.Column(Kit.Figure().FontSize(42).Aligned(Align.Left).Ref(out Label level), nextBar.With(bar)).Gap(6);

        // Created ahead of the layout because the same instance must go both into the button and
        // into the view, where the controller subscribes to it.
        var upgrade = new LongPressReactiveButton();
        var offer = FacilityPanelPieces.Offer("Upgrade", out var cost);
        var button = Kit.Node("Upgrade", Kit.Button(Theme.Green, offer, SoundEffectId.ButtonUpgrade, upgrade).FillingAction());
        // Starts hidden; the view turns it on when neither the button nor the final-level mark is
        // active.
        var hint = Kit.Well(Kit.Note(Kit.Term("FacilityNeedsModule")).Tint(Theme.Gold)).Padded(18, 12).Inactive();
        var maxed = FacilityPanelPieces.Achievement("MaxLevel");

        return FacilityPanelPieces.Strip(facts, FacilityPanelPieces.ActionWidth, button, hint, maxed).With(new FacilityUpgradesComponentView
        {
            FacilityIdText = facilityName,
            LevelText = level,
            CostText = cost,
            UpgradeBtn = upgrade,
            UpgradeBtnContainer = button,
            LevelProgressionSlider = current,
            NextLevelProgressionSlider = next,
            MaxLevelTextContainer = maxed,
            ModuleHint = hint,
        });
    }
}
