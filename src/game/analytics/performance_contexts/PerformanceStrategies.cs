/*
 * Translates the on and off switches of performance contexts into requests to start and stop
 * recording. A strategy subscribes to its contexts in Initialize and passes changes to
 * SetRecording, which emits a StrategyDto on StartRecording or StopRecording. The feature
 * strategies follow a single context named by their subclass, and the panel strategy follows two.
 */
using Packages.GamePerformanceService.Runtime;

namespace Game.Features.GamePerformance;

public static class PerformanceStrategyFactory
{
    /// <summary>
    /// The key under which a request carries the mark of a first load; changing it changes the data
    /// attached to the request.
    /// </summary>
    public const string FirstLoad = "FirstLoad";

    public static StrategyDto<GamePerformanceContext> CreateStrategy(GamePerformanceContext context) => new(context);

    public static StrategyDto<GamePerformanceContext> CreateFirstLoadStrategy(GamePerformanceContext context) =>
        new(context, new Dictionary<string, object> { [FirstLoad] = true });
}

public abstract class AbstractPerformanceStrategy : AbstractDisposableFeature, IContextTrackingStrategy<GamePerformanceContext>
{
    /// <summary>
    /// A Subject does not replay, so a request emitted before anyone subscribes is lost.
    /// </summary>
    private readonly Subject<StrategyDto<GamePerformanceContext>> _starts = new();
    private readonly Subject<StrategyDto<GamePerformanceContext>> _stops = new();

    public IObservable<StrategyDto<GamePerformanceContext>> StartRecording => _starts;

    public IObservable<StrategyDto<GamePerformanceContext>> StopRecording => _stops;

    protected void SetRecording(bool start, GamePerformanceContext context) =>
        SetRecording(start, PerformanceStrategyFactory.CreateStrategy(context));

    /// <summary>
    /// True goes to the start stream and false to the stop stream.
    /// </summary>
    protected void SetRecording(bool start, StrategyDto<GamePerformanceContext> request) => (start ? _starts : _stops).OnNext(request);
}

public abstract class AbstractFeaturePerformanceStrategy(IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractPerformanceStrategy, IInitializable
{
    protected abstract GamePerformanceContext PerformanceContext { get; }

    /// <summary>
    /// PerformanceContext is read here and again at each switch, so a subclass must return a
    /// constant value.
    /// </summary>
    public void Initialize() =>
        contexts.GetContext(PerformanceContext).Subscribe(start => SetRecording(start, PerformanceContext)).AddTo(Disposer);
}

public sealed class GameLoadPerformanceStrategy(IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractFeaturePerformanceStrategy(contexts)
{
    protected override GamePerformanceContext PerformanceContext => GamePerformanceContext.GameLoad;
}

public sealed class StageSwitchPerformanceStrategy(IPerformanceContextService<GamePerformanceContext> contexts)
    : AbstractFeaturePerformanceStrategy(contexts)
{
    protected override GamePerformanceContext PerformanceContext => GamePerformanceContext.StageSwitch;
}

/// <summary>Records one panel's two contexts, and marks the first time that it loads.</summary>
public sealed class PanelPerformanceStrategy(IPerformanceContextService<GamePerformanceContext> contexts, PanelPerformanceContextDto panel)
    : AbstractPerformanceStrategy, IInitializable
{
    /// <summary>
    /// Kept per strategy, so a panel's first load is marked once in the lifetime of this object,
    /// not once per installation of the game.
    /// </summary>
    private bool _isFirstLoadSent;

    public void Initialize()
    {
        foreach (var context in new[] { panel.PerformanceContext, panel.LoadingPerformanceContext })
        {
            // The loop variable is new in each pass, so each handler keeps its own context.
            contexts.GetContext(context).Subscribe(start => UpdateState(start, context)).AddTo(Disposer);
        }
    }

    private void UpdateState(bool start, GamePerformanceContext context)
    {
        // Only the first start of the loading context gets the mark. If a panel opens twice, the
        // first loading start carries FirstLoad and the second does not; stops and the panel's own
        // context go out plain.
        if (start && !_isFirstLoadSent && context.IsLoadingEvent())
        {
            _isFirstLoadSent = true;
            SetRecording(start, PerformanceStrategyFactory.CreateFirstLoadStrategy(context));
        }
        else
        {
            SetRecording(start, context);
        }
    }
}
