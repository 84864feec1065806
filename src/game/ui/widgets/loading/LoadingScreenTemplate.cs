using Game.Art;
using Game.Features.Localization;

namespace Loading;

public static class LoadingScreenTemplate
{
    public static SceneObject Build()
    {
        var bar = Kit.ProgressBar(Theme.Orange, 72)
            .Ref(out ProgressSlider slider)
            .With(Kit.Figure("0%").FontSize(38).Ref(out Label progress))
            .Width(768)
            .Pin(Align.Bottom, 0, 156);
        return Kit.Screen("LoadingScreen", SortingLayer.Default, UiOrder.LoadingScreen)
            .With(
                Kit.Node("Picture").With(new Image { Sprite = "loading_picture" }),
                Kit.Picture("logo").Size(900, 300).Pin(Align.Top, 0, 204),
                Kit.Heading(Kit.Term(() => LocalizationService.LoadingDots)).Size(768, 60).Pin(Align.Bottom, 0, 240),
                bar,
                Kit.Note().Size(1008, 48).Pin(Align.Bottom, 0, Theme.Margin).Ref(out Label userId))
            .With(new LoadingScreenView { UserIdText = userId, ProgressText = progress, ProgressBar = slider });
    }
}
