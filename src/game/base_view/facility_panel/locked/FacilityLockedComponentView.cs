/*
 * Carries the parts of the locked card that its controller writes to and listens to. It has no
 * logic of its own, and the required members make the template supply them all.
 */
using Game.Features.Buttons;

namespace Game.Features.FacilityPanel;

public sealed class FacilityLockedComponentView : Component, IInjectableView
{
    public required Image FacilityIconImage { get; init; }
    public required Label FacilityIdText { get; init; }
    public required ButtonWithHeader ExpandButton { get; init; }
    public required ButtonWithHeader SkipButton { get; init; }
    public required ButtonWithHeader UnlockButton { get; init; }
    /// <summary>
    /// Info, progress and completed containers share one place in the card, so one at a time should
    /// be active.
    /// </summary>
    public required SceneObject UnlockInfoContainer { get; init; }
    public required Label UnlockInfoText { get; init; }
    public required SceneObject UnlockProgressContainer { get; init; }
    public required Label UnlockProgressText { get; init; }
    public required Image UnlockProgressImage { get; init; }
    public required SceneObject UnlockCompletedContainer { get; init; }
}
