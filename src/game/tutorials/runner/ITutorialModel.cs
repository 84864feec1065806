namespace Packages.Tutorials;

public interface ITutorialModel<out TId> : IInitializable, ITutorialStateProvider<TId>
{
    ITutorialContext Context { get; }
}

public interface ITutorialContext
{
    /// <summary>Reset between two steps, after the next one has been created and before it starts.</summary>
    IDisposer StepDisposer { get; }

    /// <summary>Reset when the run ends.</summary>
    IDisposer TutorialDisposer { get; }
}

/// <summary>What a tutorial gives its runner.</summary>
public interface IConcreteTutorialOptions
{
    ITutorialContext Context { set; }

    TutorialStepsDTO GetTutorialSteps();

    void OnEnterTutorialMode();

    void OnExitTutorialMode(bool completed);
}

public interface IDebugTutorialModel
{
    void SkipTutorial();
}
