namespace Packages.Tutorials;

/// <summary>The steps of one run. The intermediate ones may be produced lazily.</summary>
public sealed record TutorialStepsDTO(
    IStartTutorialStep? StartTutorialStep,
    IEndTutorialStep? EndTutorialStep,
    IEnumerable<IIntermediateTutorialStep>? IntermediateSteps)
{
    public IEnumerable<ITutorialStep> GetSequence() => StartTutorialStep is null || EndTutorialStep is null || IntermediateSteps is null
        ? throw new NullReferenceException("TutorialStepsDTO does not contain required steps!")
        : IntermediateSteps.Prepend<ITutorialStep>(StartTutorialStep).Append(EndTutorialStep);
}
