using Game.Art;
using Game.Features.Level;
using Game.Features.SpeechBubbles;

namespace Game.Features.Tutorial.Arrows;

public static class TutorialArrowTemplate
{
    private const float ArrowWidth = 112;
    private const float ArrowHeight = 140;

    /// <summary>The arrow swings about a point this many of its widths to its left, so that a small turn makes it dip.</summary>
    private const float SwingRadius = 0.9f;

    /// <summary>
    /// How far the foot of the arrow's box stands from the target's edge while the arrow rests. The tip, with its outline, is 5
    /// higher and the swing lowers it by 17, so that it stops about 8 short of the edge when it presses, a gap that still shows
    /// on a small screen; only an empty corner of the box reaches past.
    /// </summary>
    private const float Clearance = 20;

    /// <summary>A facility's location is on the ground; this lifts the opening to its middle.</summary>
    private const float WorldLift = 2.5f;

    public static ViewTemplate<TutorialArrowView> View { get; } = new(() =>
    {
        var home = Kit.Screen("CanvasArrowHome", SortingLayer.Tutorial, TutorialOrder.Arrow);
        var fallback = Kit.Screen("InputBlocker", SortingLayer.Tutorial, TutorialOrder.Blocker).With(new HitArea()).Inactive();
        var everywhereElse = Kit.Node("Outside").Size(100_000).With(new HitArea { InvertsMask = true });
        var hole = Kit.Node("Hole", everywhereElse).Size(0).With(new ClipMask());
        var blocker = Kit.Screen("ArrowInputBlocker", SortingLayer.Tutorial, TutorialOrder.Blocker).With(hole).Inactive();
        var view = new TutorialArrowView
        {
            CanvasForm = CanvasForm(home),
            SpriteForm = SpriteForm(),
            InputBlockerParent = fallback,
            ArrowInputBlockerParent = blocker,
        };
        blocker.Add(new TutorialArrowOpening(view, hole.RectTransform));
        home.Add(EdgeIndicator(view.SpriteForm.InputMask));
        return new SceneObject("TutorialArrow") { view, home, view.SpriteForm.ArrowParent.SceneObject, fallback, blocker };
    });

    private static TutorialArrowView.CanvasArrow CanvasForm(SceneObject home)
    {
        var mask = Kit.Node("InputMask").Size(0);
        var pointer = Pointer(Skin.PressRing, out var aim, out var arrow, out var dot, out var click).With(mask).Inactive();
        var canvas = new Canvas { SortingLayer = SortingLayer.Tutorial, SortingOrder = TutorialOrder.Arrow, OverrideSorting = true };
        home.Add(Kit.Node("CanvasArrow", pointer).Size(0).Floating().With(canvas));
        var form = new TutorialArrowView.CanvasArrow
        {
            ArrowParent = pointer.Transform,
            ArrowAnimationTarget = arrow,
            DotParent = dot,
            ArrowPressAnimationTarget = click,
            InputMask = mask.RectTransform,
            OriginalParent = home.Transform,
            Canvas = canvas,
            Aim = pointer.Add(new TutorialArrowAim(aim, click.RectTransform, dot.SceneObject.RectTransform)),
        };
        form.Aim.Target = () => form.Target;
        return form;
    }

    /// <summary>
    /// The picture keeps its size on screen and is drawn over everything; the opening is in world units, like the facility.
    /// </summary>
    private static TutorialArrowView.SpriteArrow SpriteForm()
    {
        var mask = Kit.Node("InputMask").Size(0);
        var picture = Kit.WorldCanvas("Picture", 1, 1, SpeechBubbleTemplate.WorldUnitsPerCanvasUnit)
            .With(Pointer(Skin.PressDisc, out var aim, out var arrow, out var dot, out var click));
        picture.Get<Canvas>().SortingLayer = SortingLayer.Tutorial;
        picture.Get<Canvas>().SortingOrder = TutorialOrder.Arrow;
        var target = new SceneObject("Target")
        {
            Kit.WorldCanvas("Opening", 1, 1, 1).With(mask),
            new SceneObject("Pointer") { picture, new ConstantScreenSize(SpeechBubbleTemplate.UnscaledDistance) },
        };
        target.Transform.LocalRotation = LevelLayout.CameraRotation;
        var parent = new SceneObject("SpriteArrow") { target.At(Vector3.UnitY * WorldLift) }.Inactive();
        var form = new TutorialArrowView.SpriteArrow
        {
            ArrowParent = parent.Transform,
            ArrowAnimationTarget = arrow,
            DotParent = dot,
            ArrowPressAnimationTarget = click,
            InputMask = mask.RectTransform,
            Aim = parent.Add(new TutorialArrowAim(aim, click.RectTransform, dot.SceneObject.RectTransform) { OutlinesTarget = false }),
        };
        form.Aim.Target = () => form.Target;
        return form;
    }

    /// <summary>
    /// The arrow's tip is at the aim, on the target's edge; its dot and its click effect are moved onto the target and sized to it.
    /// </summary>
    private static SceneObject Pointer(Sprite press, out RectTransform aim, out RectTransform arrow, out Transform dot, out FadeItem click)
    {
        var ring = Kit.Picture(press, Color.White.WithAlpha(0)).Size(84);
        click = ring.Add(new CanvasFadeItem(ring.Get<Image>()));
        dot = Kit.Picture(Skin.Glow, Theme.Cream.WithAlpha(0.3f)).Size(96).Transform;
        arrow = Kit.Node("Arrow", Kit.Picture("tutorial_arrow").Rotated(5)).Size(ArrowWidth, ArrowHeight).RectTransform;
        arrow.Pivot = new Vector2(0.5f - SwingRadius, 0);
        arrow.AnchoredPosition = new Vector2(-SwingRadius * ArrowWidth, Clearance);
        aim = Kit.Node("Aim", dot.SceneObject, ring, arrow.SceneObject).Size(0).RectTransform;
        return Kit.Node("Pointer", aim.SceneObject).Size(0);
    }

    private static SceneObject EdgeIndicator(RectTransform target)
    {
        var arrow = Kit.Picture("tutorial_arrow").Size(ArrowWidth, ArrowHeight).Inactive();
        var bounds = Kit.Node("ScreenEdge", arrow).Inset(120);
        return bounds.With(new TutorialArrowScreenEdgeView
        {
            EdgeArrow = arrow.RectTransform,
            TargetArrow = target,
            Bounds = bounds.RectTransform,
            AngleOffset = 90,
        });
    }
}
