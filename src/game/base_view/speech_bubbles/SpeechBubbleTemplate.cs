using Game.Art;
using Game.Features.Level;
using Packages.GUIFramework.Runtime;

namespace Game.Features.SpeechBubbles;

/// <summary>The bubbles that float over the base. The tip of a bubble's tail lies at the origin of its root.</summary>
public static class SpeechBubbleTemplate
{
    public const float UnscaledDistance = 200;

    // At the unscaled distance, this shows a bubble as large as the same figures would be on the screen's canvas.
    public const float WorldUnitsPerCanvasUnit = 1 / 36f;
    private const float TailHeight = 24;
    private const float IconBubbleSize = 120;

    public static ViewTemplate<ClaimSpeechBubbleView> Claim { get; } = new(() =>
    {
        var root = IconBubble("ClaimBubble", "icn_check", out var button, out var icon).Ref(out CanvasGroup group);
        return root.With(new ClaimSpeechBubbleView
        {
            Button = button,
            TutorialArrowAnchor = button.RectTransform,
            CanvasGroup = group,
            ScaledContentContainer = button.Transform.Parent!,
            Icon = icon,
        });
    });

    /// <summary>A bubble that is one picture button and keeps its size on screen.</summary>
    public static SceneObject IconBubble(
        string name, Sprite sprite, out ReactiveButton button, out Image icon, Align side = Align.Top) =>
        Build(name, IconBubbleSize, IconBubbleSize, Kit.Icon(sprite, 84).Ref(out icon), out button, side)
            .With(new ConstantScreenSize(UnscaledDistance));

    /// <param name="side">Where the bubble stands from the point that its tail touches: above it, or beside it where a bubble
    /// standing above would hide something.</param>
    /// <param name="padding">The room between the bubble's edge and its content.</param>
    public static SceneObject Build(
        string name,
        float width,
        float height,
        SceneObject content,
        out ReactiveButton button,
        Align side = Align.Top,
        float padding = 18)
    {
        var sideways = side is Align.Left or Align.Right;
        var bubble = Kit.Bubble((Align)(8 - (int)side), content)
            .Padded(padding)
            .Aligned(Align.Center)
            .Size(width, height)
            .Pin(side)
            .Tappable()
            .Ref(out button);
        var (canvasWidth, canvasHeight) = sideways ? (width + TailHeight, height) : (width, height + TailHeight);
        var canvas = Kit.WorldCanvas("Canvas", canvasWidth, canvasHeight, WorldUnitsPerCanvasUnit)
            .With(new CanvasGroup())
            .With(Kit.Node("Content", bubble).Ref(out RectTransform scaled))
            .Ref(out RectTransform canvasRect);

        // The pivot is the tip of the tail, so that the bubble grows out of the point it speaks for.
        canvasRect.Pivot = scaled.Pivot = Vector2.One - side.Point;
        canvasRect.LocalRotation = LevelLayout.CameraRotation;
        return new SceneObject(name) { canvas };
    }
}
