using Game.Systems.SceneManagement;

namespace Game.Features.LoadingScreen;

/// <summary>The bar shows how many of the scenes stand, so during a reload it first runs back.</summary>
public sealed class LoadingScreenView : Component
{
    private static readonly SceneIndex[] Steps = [SceneIndex.Project, SceneIndex.Savegame, SceneIndex.Game, SceneIndex.Level];

    public required ProgressSlider Progress { get; init; }

    protected override void LateUpdate() => Progress.Value = (float)Steps.Count(scene => SceneManager.IsLoaded((int)scene)) / Steps.Length;
}
