using Game.Art;
using Game.Features.SpeechBubbles;

namespace Game.Features.Durations;

public static class TimerBubbleTemplate
{
    public static ViewTemplate<DurationSkipSpeechBubbleView> Bubble { get; } = new(() => Build(Align.Top));

    /// <inheritdoc cref="SpeechBubbleTemplate.Build"/>
    /// <param name="narrow">Puts the time under the dial, for a bubble that stands between things that a wide one would hide.</param>
    public static SceneObject Build(Align side, bool narrow = false)
    {
        var dial = Kit.Node(
            "Dial",
            Kit.Picture(Skin.Circle, Theme.Header),
            Kit.Picture(Skin.Circle, Theme.Green).Ref(out Image fill),
            Kit.Picture(Skin.Circle, Theme.Cream).Inset(10),
            Kit.Picture("icn_hammer").Inset(15)).Size(narrow ? 60 : 72);
        fill.FillMethod = FillMethod.Radial;
        var figure = Kit.Figure().FontSize(38).OnCard().Width(84).Ref(out Label time);
        var content = (narrow ? Kit.Column(dial, figure.Height(48)) : Kit.Row(dial, figure)).Gap(6);
        var (width, height) = narrow ? (120, 150) : (198, 108);
        var root = SpeechBubbleTemplate.Build("TimerBubble", width, height, content, out var button, side).Ref(out CanvasGroup group);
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
