/*
 * Runs the tutorial state model with scripted steps and checks the order of events and the state
 * that is stored. The test class itself serves as the tutorial's options and as its logger, so
 * mode changes, log messages and step starts and ends land in one list, which Story joins into a
 * line. Run creates the model on _persistence and initializes it, and later steps need frames from
 * the host. A test that wants other steps or another stored state has to set them before it calls
 * Run. The last test uses the same logger for the state machine alone.
 */
using Game.Features.Tutorial;
using Game.Features.Tutorial.Persistence;
using Game.Features.Tutorial.Steps;
using Packages.Tutorials;

namespace Duskwall.Tests.Tutorials;

public sealed class TutorialRunnerTests : IDisposable, IConcreteTutorialOptions, ITutorialSystemLogger
{
    private readonly HeadlessHost _host = new();
    private readonly CompositeDisposer _disposer = new();
    private readonly TutorialPersistence _persistence = new(new TutorialSavegame());
    private readonly List<string> _events = [];
    /// <summary>
    /// A function and not a value, so that each request for the steps builds new ones, as a
    /// restarted tutorial needs.
    /// </summary>
    private Func<TutorialStepsDTO> _steps;

    public TutorialRunnerTests() => _steps = () => new(new StartStep(this), new EndStep(this), [new Step(this, "a"), new Step(this, "b")]);

    /// <summary>
    /// Null until the runner sets it; a step reads it in Start to tie its end mark to its own
    /// scope.
    /// </summary>
    public ITutorialContext Context { get; set; } = null!;

    private string Story => string.Join(' ', _events);

    [Fact]
    public void Steps_follow_each_other_a_frame_apart_and_a_repeated_signal_counts_once()
    {
        var runner = Run();
        // Subscribed after Run, which is early enough because the start step's completion is
        // handled in a later frame.
        runner.State.OnStepCompleted.Subscribe(index => _events.Add($"{index}:{_persistence.State.Value}"));
        Assert.Equal("start", Story);

        _host.Frames(10);

        // Each number is a completed step's index with the state stored at that moment. A step
        // signals twice but its index appears once, and the last one already sees Completed.
        Assert.Equal("start enter ~start 0:Running a ~a 1:Running b ~b 2:Running end ~end exit(False) 3:Completed", Story);
        // With four steps, indices 0 to 3, the final index stands one past the end.
        Assert.Equal(4, runner.State.StepIndex.Value);
    }

    [Theory]
    [InlineData(TutorialExecutionState.Running, TutorialExecutionState.None, "Resetting State start")]
    [InlineData(TutorialExecutionState.Completed, TutorialExecutionState.Completed, "")]
    [InlineData(TutorialExecutionState.Skipped, TutorialExecutionState.Skipped, "")]
    public void Only_an_unfinished_tutorial_starts_again(TutorialExecutionState stored, TutorialExecutionState expected, string story)
    {
        // Has to be stored before Run, because initializing decides from it whether to start.
        _persistence.State.Value = stored;

        Run();

        // A stored Running means the tutorial was broken off: it is reset to None with a warning
        // and begins anew. Completed and Skipped leave the story empty. The prefix with the id is
        // cut from the message to keep the expected text short.
        Assert.Equal((expected, story), (_persistence.State.Value, Story.Replace("ID [Introduction]: ", "")));
    }

    [Fact]
    public void A_start_step_that_may_not_continue_skips_the_rest()
    {
        _steps = () => new(new StartStep(this) { CanContinueTutorial = false }, new EndStep(this), [new Step(this, "a")]);

        Run();
        _host.Frames(10);

        // There is no "enter", since the refusal comes before tutorial mode begins, yet the exit
        // is still reported. Neither "a" nor "end" runs.
        Assert.Equal(("start ~start exit(False)", TutorialExecutionState.Skipped), (Story, _persistence.State.Value));
    }

    [Fact]
    public void A_waiting_step_can_restart_the_tutorial_and_a_debug_skip_goes_to_its_end()
    {
        var restart = new Subject<Unit>();
        // The waiting step completes by no signal of its own, so "never" would appear only if the
        // restart or the skip went on to the next step.
        _steps = () => new(new StartStep(this), new EndStep(this), [new WaitingStep(restart), new Step(this, "never")]);
        var runner = Run();
        _host.Frames(5);

        // The restart resets the stored state at once, before any frame runs; the new start step
        // follows in the frames after it.
        restart.OnNext(Unit.Default);
        Assert.Equal(TutorialExecutionState.None, _persistence.State.Value);
        _host.Frames(5);
        ((IDebugTutorialModel)runner).SkipTutorial();
        _host.Frames(5);

        // The first run ends at its exit without an end step. In the second, the skip leaves the
        // waiting step and goes straight to "end", which then completes the tutorial.
        Assert.Equal("start enter ~start exit(False) start enter ~start end ~end exit(False)", Story);
        Assert.Equal(TutorialExecutionState.Completed, _persistence.State.Value);
    }

    [Fact]
    public void Missing_steps_are_reported_and_nothing_runs()
    {
        // The missing end step alone is enough to refuse the whole set.
        _steps = () => new(new StartStep(this), null, []);

        Run();
        _host.Frames(5);

        Assert.Equal(("TutorialStepsDTO does not contain required steps!", TutorialExecutionState.None), (Story, _persistence.State.Value));
    }

    [Fact]
    public void The_state_machine_refuses_a_transition_that_is_not_listed()
    {
        const string refusal = "StateMachine<DayOfWeek>: Transition Sunday ---> Friday is not allowed";
        // Two rules: Monday may go to Friday, and any day may go to Monday. The machine starts at
        // the enum's default, Sunday, from which Friday is not listed.
        var builder = new StateMachineBuilder<DayOfWeek>(this).Allow(DayOfWeek.Monday, DayOfWeek.Friday).AllowFromAny(DayOfWeek.Monday);
        Assert.Equal(refusal, Assert.Throws<InvalidOperationException>(() => builder.Build().To(DayOfWeek.Friday)).Message);

        // The same builder gives a second machine that logs the refusal and keeps its state
        // instead of throwing.
        var lenient = builder.ThrowOnBadTransitionAttempt(false).Build();
        lenient.To(DayOfWeek.Friday);
        Assert.Equal((refusal, DayOfWeek.Sunday), (Story, lenient.State.Value));

        // Going by way of Monday uses both rules in turn, so the refused attempt before it has
        // done no harm.
        lenient.To(DayOfWeek.Monday);
        lenient.To(DayOfWeek.Friday);
        Assert.Equal(DayOfWeek.Friday, lenient.State.Value);
    }

    void IDisposable.Dispose()
    {
        _disposer.Dispose();
        _host.Dispose();
    }

    TutorialStepsDTO IConcreteTutorialOptions.GetTutorialSteps() => _steps();

    void IConcreteTutorialOptions.OnEnterTutorialMode() => _events.Add("enter");

    void IConcreteTutorialOptions.OnExitTutorialMode(bool completed) => _events.Add($"exit({completed})");

    void ITutorialSystemLogger.Debug(string logString, params object[] values)
    {
    }

    /// <summary>
    /// Warnings, errors and critical messages go into the story as bare text without their values;
    /// debug messages are dropped.
    /// </summary>
    void ITutorialSystemLogger.Warning(string logString, params object[] values) => _events.Add(logString);

    void ITutorialSystemLogger.Error(string logString, Exception e, params object[] values) => _events.Add(logString);

    void ITutorialSystemLogger.Critical(string logString, Exception e, params object[] values) => _events.Add(logString);

    /// <summary>
    /// Initialize already starts the tutorial unless it is stored as done, so the start step's
    /// event is there when this returns.
    /// </summary>
    private ITutorialModel<TutorialId> Run()
    {
        var runner = new TutorialModelFactory<TutorialId>(this).Create(_persistence, _disposer, this);
        runner.Initialize();
        return runner;
    }

    /// <summary>Notes its start and the end of its scope, and signals twice.</summary>
    private class Step(TutorialRunnerTests test, string name) : AbstractTutorialStep, IIntermediateTutorialStep
    {
        public override void Start()
        {
            test._events.Add(name);
            // Registered before the signals, so the end mark is in place however soon the runner
            // closes the step's scope.
            test.Context.StepDisposer.OnDisposal(() => test._events.Add($"~{name}"));
            Complete();
            Complete();
        }
    }

    private sealed class StartStep(TutorialRunnerTests test) : Step(test, "start"), IStartTutorialStep
    {
        public bool CanContinueTutorial { get; init; } = true;
    }

    private sealed class EndStep(TutorialRunnerTests test) : Step(test, "end"), IEndTutorialStep;

    private sealed record WaitingStep(IObservable<Unit> OnRestartRequired) : IRestartTutorialStep
    {
        /// <summary>
        /// Never emits, so the step is left by a restart or a skip alone.
        /// </summary>
        public IObservable<ITutorialStep> OnCompleted => Observable.Never<ITutorialStep>();

        public void Start()
        {
        }
    }
}
