/*
 * Combines two write-only inputs into OnlyShowUI, which GameCameraController passes on to the
 * view.
 */
namespace Game.Features.Cameras;

public interface IGameCameraModel
{
    IReadOnlyReactiveProperty<bool> OnlyShowUI { get; }

    bool IsActive { set; }

    bool HasFullscreenUI { set; }
}

public sealed class GameCameraModel : IGameCameraModel
{
    private readonly ReactiveProperty<bool> isActive = new(true);
    private readonly ReactiveProperty<bool> hasFullscreenUI = new(false);

    /// <summary>
    /// The starting values, active and not covered, give false; an inactive camera or a fullscreen
    /// interface is enough by itself to give true.
    /// </summary>
    public GameCameraModel(IDisposer disposer) => OnlyShowUI =
        isActive.CombineLatest(hasFullscreenUI, (active, covered) => !active || covered).ToReadOnlyReactiveProperty().AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> OnlyShowUI { get; }

    public bool IsActive
    {
        set => isActive.Value = value;
    }

    public bool HasFullscreenUI
    {
        set => hasFullscreenUI.Value = value;
    }
}
