namespace Packages.Tutorials;

/// <summary>A step does its work from <see cref="Start"/> on and emits itself when it is done, which may be at once.</summary>
public interface ITutorialStep
{
    IObservable<ITutorialStep> OnCompleted { get; }

    void Start();
}

public interface IStartTutorialStep : ITutorialStep
{
    /// <summary>Read when the step has completed; false skips the tutorial.</summary>
    bool CanContinueTutorial { get; }
}

public interface IIntermediateTutorialStep : ITutorialStep;

public interface IRestartTutorialStep : IIntermediateTutorialStep
{
    IObservable<Unit> OnRestartRequired { get; }
}

public interface IEndTutorialStep : ITutorialStep;
