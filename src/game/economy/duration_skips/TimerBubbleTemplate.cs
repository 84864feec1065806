using Game.Art;
using Game.Features.SpeechBubbles;

namespace Game.Features.Durations;

public static class TimerBubbleTemplate
{
    public static ViewTemplate<DurationSkipSpeechBubbleView> Bubble { get; } = new(() => Build(Align.Top));

    /// <inheritdoc cref="SpeechBubbleTemplate.Build"/>
    public static SceneObject Build(Align side)
    {
        var dial = Kit.Node(
            "Dial",
            Kit.Picture(Skin.Circle, Theme.Header),
            Kit.Picture(Skin.Circle, Theme.Green).Ref(out Image fill),
            Kit.Picture(Skin.Circle, Theme.Cream).Inset(10),
            Kit.Picture("icn_hammer").Inset(15)).Size(72);
        fill.FillMethod = FillMethod.Radial;
        var content = Kit.Row(dial, Kit.Figure().FontSize(38).OnCard().Width(84).Ref(out Label time)).Gap(6);
        var root = SpeechBubbleTemplate.Build("TimerBubble", 198, 108, content, out var button, side).Ref(out CanvasGroup group);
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
