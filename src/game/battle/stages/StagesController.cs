namespace Game.Features.Stages;

public sealed class StagesController(IStagesModel stages, IDisposer disposer) : IInjectableViewController<StagesView>
{
    // The bar stands in the middle of the running wave's segment.
    public void SetView(StagesView view) => stages.StageProgress
        .Subscribe(progress => view.StageCompletionFill.FillAmount = (progress.WaveInStage + 0.5f) / progress.WavesPerStage)
        .AddTo(disposer);
}
