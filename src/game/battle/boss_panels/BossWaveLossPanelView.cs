/*
 * Extends the shared result panel with a form that stays and shows two tips and a close button.
 * Both public methods call Reset first, because the two forms use the same elements. The form with
 * tips then adds its steps to the sequence from BringInTitle, while the other plays the inherited
 * passing title.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Waves;

public sealed class BossWaveLossPanelView : BossWaveResultPanelView
{
    private const float InformationBackdropAlpha = 0.66f;
    private const float BackgroundFadeDuration = 0.4f;
    private const float InformationAppearanceDuration = 0.3f;
    private const float InformationAppearanceDelay = 0.25f;

    public required Canvas PanelCanvas { get; init; }

    public required SortingLayer DefaultLayer { get; init; }

    public required SortingLayer OnTopLayer { get; init; }

    public required CanvasGroup TipBase { get; init; }

    public required CanvasGroup TipDamage { get; init; }

    public required CanvasGroup CloseButtonGroup { get; init; }

    public required ReactiveButton CloseButton { get; init; }

    /// <summary>Shows the tips, which stay until the player closes them.</summary>
    public void ShowWithInformation()
    {
        Reset(withInformation: true);
        // With the template's 0.25 and 0.8 the title arrives at 1.05 seconds. The backdrop and the
        // first tip start to fade then, the second tip at 1.3 and the button at 1.8.
        var titleArrived = FadeInDuration + AnimationDuration;
        BringInTitle()
            .Insert(titleArrived, PanelCanvasGroup.TweenAlpha(InformationBackdropAlpha, BackgroundFadeDuration))
            .Insert(titleArrived, TipBase.TweenAlpha(1, InformationAppearanceDuration))
            .Insert(titleArrived + InformationAppearanceDelay, TipDamage.TweenAlpha(1, InformationAppearanceDuration))
            .Insert(titleArrived + 3 * InformationAppearanceDelay, CloseButtonGroup.TweenAlpha(1, InformationAppearanceDuration));
    }

    public void ShowWithoutInformation()
    {
        Reset(withInformation: false);
        ShowPassingTitle();
    }

    /// <summary>
    /// Sets what differs between the forms in both directions, so that nothing is left over from
    /// the last showing.
    /// </summary>
    private void Reset(bool withInformation)
    {
        PanelCanvas.SortingLayer = withInformation ? OnTopLayer : DefaultLayer;
        TipBase.Alpha = TipDamage.Alpha = CloseButtonGroup.Alpha = 0;

        // A passing title lets taps through. Its unseen button must not close it, or the HUD would stay faded out.
        PanelCanvasGroup.BlocksPointer = CloseButtonGroup.BlocksPointer = withInformation;
    }
}
