/*
 * Steps that present something to the player: a dialog, or a highlight on a UI element. The dialog
 * step lasts until the dialog model reports that its steps are done. The highlight steps last only
 * as long as the fade, so a highlight stays on until the disabling step runs.
 */
using Game.Features.Tutorial.Dialogs;
using Game.Features.Tutorial.Highlights;

namespace Game.Features.Tutorial.Steps;

public sealed class TutorialDialogStep(IDisposer disposer, TutorialId tutorialId, TutorialDialogDto[] dialogs, ITutorialDialogModel dialog)
    : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start()
    {
        // Subscribed before the dialog is shown, so that a completion raised during the call below
        // is not missed.
        CompleteOn(dialog.OnDialogStepsCompleted);
        dialog.ShowDialogSteps(tutorialId, dialogs);
    }

    public sealed class Factory : Factory<IDisposer, TutorialId, TutorialDialogDto[], TutorialDialogStep>;
}

public sealed class HighlightUiElementTutorialStep(
    IDisposer disposer, UiHighlightLocation location, IHighlightUiElementModel highlight, IUiElementHighlightResolver elements)
    : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start()
    {
        // Input is blocked along with the highlight, and this step does not lift the block when it
        // completes.
        highlight.Highlight(elements.GetHighlightElement(location), blockInput: true);
        CompleteAfter(highlight.FadeDurationInSeconds);
    }

    public sealed class Factory : Factory<IDisposer, UiHighlightLocation, HighlightUiElementTutorialStep>;
}

/// <summary>The step that ends a highlight.</summary>
public sealed class DisableUiElementHighlightTutorialStepFactory(IDisposer disposer, IHighlightUiElementModel highlight)
    : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start()
    {
        highlight.Disable();
        CompleteAfter(highlight.FadeDurationInSeconds);
    }

    public sealed class Factory : Factory<IDisposer, DisableUiElementHighlightTutorialStepFactory>;
}
