/*
 * Leads from a facility's bubble to its upgrade panel. The base constructor gives the view the
 * unlock icon and hides it while that panel is open, so a tap also takes the bubble out of sight
 * with no further code here.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Modules;
using Game.Features.SpeechBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.ConstructionBubbles;

public interface IModuleUnlockBubbleControllerFactory
    : IFactory<ClaimSpeechBubbleView, IFacility, Vector3, IDisposer, ModuleUnlockBubbleController>;

/// <summary>A tap opens the facility's panel, where its next module can be bought.</summary>
public sealed class ModuleUnlockBubbleController(
    ClaimSpeechBubbleView view,
    IFacility facility,
    Vector3 position,
    IDisposer disposer,
    IModulesConfig config,
    IPanelManagementService panels,
    IFacilityUpgradePanelOpenModel facilityPanel) : ModuleBubbleController(view, config.UnlockButtonIcon, position, disposer, panels)
{
    /// <summary>
    /// No price is checked or paid here; buying is left to the panel.
    /// </summary>
    protected override void OnClick() => facilityPanel.OpenAt(facility.FacilityId, instant: true);

    public sealed class Factory
        : Factory<ClaimSpeechBubbleView, IFacility, Vector3, IDisposer, ModuleUnlockBubbleController>, IModuleUnlockBubbleControllerFactory;
}
