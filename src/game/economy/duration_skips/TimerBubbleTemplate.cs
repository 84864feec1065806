using Game.Art;
using Game.Features.SpeechBubbles;

namespace Game.Features.Durations;

public static class TimerBubbleTemplate
{
    public static ViewTemplate<DurationSkipSpeechBubbleView> Bubble { get; } = new(() => Build(Align.Top));

    /// <inheritdoc cref="SpeechBubbleTemplate.Build"/>
    /// <remarks>
    /// Every timer has the time under its dial, narrow enough to stand above a turret spot between the guns of its neighbours
    /// and short enough to stand beside one clear of the next spot's bubbles.
    /// </remarks>
    public static SceneObject Build(Align side)
    {
        var dial = Kit.Node(
            "Dial",
            Kit.Picture(Skin.Circle, Theme.Header),
            Kit.Picture(Skin.Circle, Theme.Green).Ref(out Image fill),
            Kit.Picture(Skin.Circle, Theme.Cream).Inset(8),
            Kit.Picture("icn_hammer").Inset(11)).Size(48);
        fill.FillMethod = FillMethod.Radial;
        var content = Kit.Column(dial, Kit.Figure().FontSize(36).OnCard().Size(96, 42).Ref(out Label time)).Gap(0);
        var root = SpeechBubbleTemplate.Build("TimerBubble", 120, 108, content, out var button, side, padding: 9)
            .Ref(out CanvasGroup group);
        button.SceneObject.Add(new GrowOnShow { Content = button.Transform.Parent! });
        return root.With(new DurationSkipSpeechBubbleView
        {
            Button = button,
            ProgressFillImage = fill,
            TimeLeftText = time,
            CanvasGroup = group,
            ScaleFactor = SpeechBubbleTemplate.UnscaledDistance,
        });
    }
}
