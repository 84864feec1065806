using Game.Features.Durations;
using Game.Features.Tutorial.Arrows;
using Packages.Tutorials;

namespace Game.Features.Tutorial.Steps;

public abstract class AbstractTutorialStep : ITutorialStep
{
    private readonly Subject<ITutorialStep> _onCompleted = new();

    public IObservable<ITutorialStep> OnCompleted => _onCompleted;

    public abstract void Start();

    protected void Complete() => _onCompleted.OnNext(this);
}

/// <summary>A step of a script. Whatever it waits for ends with its disposer.</summary>
public abstract class AbstractIntermediateTutorialStep(IDisposer disposer) : AbstractTutorialStep, IIntermediateTutorialStep
{
    protected void CompleteOn<T>(IObservable<T> signal) => signal.Take(1).Subscribe(_ => Complete()).AddTo(disposer);

    protected void CompleteWhen(IObservable<bool> condition) => CompleteOn(condition.IfTrue());

    protected void CompleteAfter(double seconds) => CompleteOn(MainThread.Timer(TimeSpan.FromSeconds(seconds)));

    /// <summary>Timers follow the system clock; setting that back must not keep the player waiting with the input blocked.</summary>
    protected void FinishIfOverdue(IDurationModel timer, double dueInSeconds) => MainThread.Timer(TimeSpan.FromSeconds(dueInSeconds + 1))
        .Where(_ => timer.EndsInSeconds.Value > 0)
        .Subscribe(_ => timer.Skip())
        .AddTo(disposer);
}

/// <summary>A step that does one thing and is done.</summary>
public abstract class AbstractInstantTutorialStep(IDisposer disposer) : AbstractIntermediateTutorialStep(disposer)
{
    public sealed override void Start()
    {
        Perform();
        Complete();
    }

    protected abstract void Perform();
}

/// <summary>A step that points the arrow at a control and waits for the player.</summary>
public abstract class AbstractArrowTutorialStep(IDisposer disposer, ITutorialArrowModel arrow, ITutorialArrowResolver anchors)
    : AbstractIntermediateTutorialStep(disposer)
{
    protected void PointAt(ArrowLocation location, ArrowSize size = ArrowSize.DefaultButton) =>
        arrow.ShowAt(anchors.GetAnchor(location).Anchor, size);

    /// <summary>The arrow goes at once, not a frame later: that closes the opening and ends a held press.</summary>
    protected void DisableArrowAndCompleteOn<T>(IObservable<T> signal) => CompleteOn(signal.Do(_ => arrow.DisableArrows()));
}
