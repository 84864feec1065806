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
    public static SceneObject IconBubble(string name, Sprite sprite, out ReactiveButton button, out Image icon) =>
        Build(name, IconBubbleSize, IconBubbleSize, Kit.Icon(sprite, 84).Ref(out icon), out button)
            .With(new ConstantScreenSize(UnscaledDistance));

    public static SceneObject Build(string name, float width, float height, SceneObject content, out ReactiveButton button)
    {
        var bubble = Kit.Bubble(content).Padded(18).Aligned(Align.Center).Size(width, height).Pin(Align.Top).Tappable().Ref(out button);
        var canvas = Kit.WorldCanvas("Canvas", width, height + TailHeight, WorldUnitsPerCanvasUnit)
            .With(new CanvasGroup())
            .With(Kit.Node("Content", bubble).Ref(out RectTransform scaled))
            .Ref(out RectTransform canvasRect);
        canvasRect.Pivot = scaled.Pivot = new Vector2(0.5f, 0);
        canvasRect.LocalRotation = LevelLayout.CameraRotation;
        return new SceneObject(name) { canvas };
    }
}
