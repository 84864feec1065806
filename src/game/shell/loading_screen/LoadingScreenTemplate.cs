using Game.Art;

namespace Game.Features.LoadingScreen;

/// <summary>It covers the HUD but lies under the panels, so that a loading error or a forced update shows on top of it.</summary>
public static class LoadingScreenTemplate
{
    private const int SortingOrder = 1000;

    /// <summary>The same picture without the bar, behind the notice: the start is one scene to the player.</summary>
    public static SceneObject Backdrop() => Picture("Backdrop", SortingOrder - 1);

    public static SceneObject Build() => Picture("LoadingScreen", SortingOrder)
        .With(Kit.ProgressBar(Theme.Orange, 60).Ref(out ProgressSlider bar).Width(780).Pin(Align.Bottom, 0, 180))
        .With(new LoadingScreenView { Progress = bar });

    private static SceneObject Picture(string name, int order) => Kit.Screen(name, SortingLayer.Default, order).With(
        Kit.Picture("loading_picture").With(new HitArea()),
        Kit.Picture("logo").Size(900, 300).Pin(Align.Top, 0, 168));
}
