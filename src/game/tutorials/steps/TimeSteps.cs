/*
 * Steps that stop the game's time or let some of it pass before the script goes on. The pause is a
 * global setting that outlasts its step, while the two waits only delay completion.
 */
namespace Game.Features.Tutorial.Steps;

/// <summary>Lets the game's time run when <paramref name="enable"/> is true, and stops it otherwise.</summary>
public sealed class TogglePausedTutorialStep(IDisposer disposer, bool enable) : AbstractInstantTutorialStep(disposer)
{
    /// <summary>
    /// After a step with false, time stands still until something sets the scale again.
    /// </summary>
    protected override void Perform() => Time.TimeScale = enable ? 1 : 0;

    public sealed class Factory : Factory<IDisposer, bool, TogglePausedTutorialStep>;
}

public sealed class WaitForSecondsTutorialStep(IDisposer disposer, float seconds) : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start() => CompleteAfter(seconds);

    public sealed class Factory : Factory<IDisposer, float, WaitForSecondsTutorialStep>;
}

public sealed class WaitFrameTutorialStep(IDisposer disposer) : AbstractIntermediateTutorialStep(disposer)
{
    public override void Start() => CompleteOn(MainThread.NextFrame());

    public sealed class Factory : Factory<IDisposer, WaitFrameTutorialStep>;
}
