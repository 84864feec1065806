/*
 * Builds the loading screen and its plain backdrop from one shared Picture method, so that the two
 * look the same. The backdrop sits one step lower in the order and is covered while both exist.
 */
using Game.Art;
using Game.Features.Localization;

namespace Loading;

public static class LoadingScreenTemplate
{
    /// <summary>The same picture without the bar, behind the notice: to the player the start is one scene.</summary>
    public static SceneObject Backdrop() => Picture("Backdrop", UiOrder.LoadingScreen - 1);

    public static SceneObject Build()
    {
        var bar = Kit.ProgressBar(Theme.Orange, 72)
            .Ref(out ProgressSlider slider)
            .With(Kit.Figure("0%").FontSize(38).Ref(out Label progress))
            .Width(768)
            .Pin(Align.Bottom, 0, 156);
        // The Ref calls fill the variables while the tree is being built, so the view that
        // receives them has to come in the last call.
        return Picture("LoadingScreen", UiOrder.LoadingScreen)
            .With(
                Kit.Heading(Kit.Term(() => LocalizationService.LoadingDots)).Size(768, 60).Pin(Align.Bottom, 0, 240),
                bar,
                Kit.Note().Size(1008, 48).Pin(Align.Bottom, 0, Theme.Margin).Ref(out Label userId))
            .With(new LoadingScreenView { UserIdText = userId, ProgressText = progress, ProgressBar = slider });
    }

    /// <summary>
    /// A change here shows in both screens, which keeps the step from one to the other
    /// unnoticeable.
    /// </summary>
    private static SceneObject Picture(string name, int order) => Kit.Screen(name, SortingLayer.Default, order).With(
        Kit.Node("Picture").With(new Image { Sprite = "loading_picture" }),
        Kit.Picture("logo").Size(900, 300).Pin(Align.Top, 0, 168));
}
