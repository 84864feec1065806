namespace Game.Systems.LoadingOverlay;

public interface ILoadingOverlayModel
{
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
}

/// <summary>One switch that can ask for the loading overlay.</summary>
public interface ILoadingOverlayContext
{
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
}

/// <summary>The overlay shows while at least one of its contexts asks for it.</summary>
public sealed class LoadingOverlayFacade(List<ILoadingOverlayContext> overlayModels)
    : AbstractDisposableFeature, IInitializable, ILoadingOverlayModel
{
    private readonly ReactiveProperty<bool> _isVisible = new(false);

    public IReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    public void Initialize() => overlayModels
        .Select(model => model.IsVisible)
        .Merge()
        .Subscribe(_ => _isVisible.Value = overlayModels.Any(model => model.IsVisible.Value))
        .AddTo(Disposer);
}
