namespace Packages.GamePerformanceService.Runtime;

/// <summary>Turns the game's signals into requests to the recorder.</summary>
public interface IContextTrackingStrategy<T> where T : struct, Enum
{
    IObservable<StrategyDto<T>> StartRecording { get; }

    IObservable<StrategyDto<T>> StopRecording { get; }
}

/// <summary>Connects the strategies of its own container context, and only those, to the recorder.</summary>
public sealed class GamePerformanceStrategyService<T>(
    [Inject(Local = true)] IReadOnlyList<IContextTrackingStrategy<T>> strategies, IContextTrackingService recorder, IDisposer disposer)
    : IInitializable
    where T : struct, Enum
{
    public void Initialize()
    {
        foreach (var strategy in strategies)
        {
            strategy.StartRecording.Subscribe(recorder.StartRecording).AddTo(disposer);
            strategy.StopRecording.Subscribe(recorder.StopRecording).AddTo(disposer);
        }
    }
}
