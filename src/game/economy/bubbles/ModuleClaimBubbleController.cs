/*
 * Completes a facility's module unlock on a tap. The base constructor fills the view and routes
 * its button to OnClick; this class adds the claim icon and the action.
 */
using Game.Features.Facilities;
using Game.Features.Modules;
using Game.Features.SpeechBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.ConstructionBubbles;

public interface IModuleClaimBubbleControllerFactory
    : IFactory<ClaimSpeechBubbleView, IFacility, Vector3, IDisposer, ModuleClaimBubbleController>;

/// <summary>A tap claims the facility's finished module.</summary>
public sealed class ModuleClaimBubbleController(
    ClaimSpeechBubbleView view,
    IFacility facility,
    Vector3 position,
    IDisposer disposer,
    IModulesConfig config,
    IPanelManagementService panels) : ModuleBubbleController(view, config.ClaimButtonIcon, position, disposer, panels)
{
    protected override void OnClick()
    {
        // Nothing here removes the bubble after a successful claim. It lasts as long as the
        // disposer passed in, which ModuleSpeechBubbleSpawner resets when the level rises or the
        // completed state ends.
        if (!facility.ModulesModel.TryCompleteUnlock())
        {
            throw new InvalidOperationException($"Failed to complete module unlock, should never happen. FacilityId:{facility.FacilityId}");
        }
    }

    public sealed class Factory
        : Factory<ClaimSpeechBubbleView, IFacility, Vector3, IDisposer, ModuleClaimBubbleController>, IModuleClaimBubbleControllerFactory;
}
