/*
 * Lays out the full-screen card that StandInVideoScreen plays in place of an ad: a picture and
 * logo, a countdown pill, a close button and a tile with text and progress. StandInVideoView then
 * runs the countdown on the captured controls.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Game.Features.RewardedVideo;

public static class StandInVideoTemplate
{
    /// <summary>
    /// The Refs are assigned while the arguments of the first With are evaluated, before the last
    /// With reads them to create the view.
    /// </summary>
    public static ViewTemplate<StandInVideoView> Card { get; } = new(() =>
        Kit.Screen("Stand-in video", SortingLayer.Overlay, order: 50).With(
            Kit.Node("Picture", Kit.Picture("loading_picture")).With(new HitArea()),
            Kit.Icon("logo").Size(810, 270).Pin(Align.Top, 0, 288),
            Kit.Pill("icn_videoads_64").Size(216, 84).Pin(Align.TopLeft, Theme.Margin + 12, Theme.Margin + 12).Ref(out Label countdown),
            Kit.CloseButton().Pin(Align.TopRight, Theme.Margin, Theme.Margin).Ref(out ReactiveButton close),
            Kit.Tile(
                    Kit.Heading(Kit.Term("StandInVideoTitle")),
                    Kit.Body(Kit.Term("StandInVideoDescription")),
                    Kit.ProgressBar(Theme.Blue).Ref(out ProgressSlider progress))
                .Padded(48, 24, 48, 30)
                .Width(960)
                .FitHeight()
                .Pin(Align.Bottom, 0, 2 * Theme.Margin))
            .With(new StandInVideoView { CloseButton = close, Countdown = countdown, Progress = progress }));
}
