using Packages.GUIFramework.Runtime;

namespace Game.Features.Tutorial.Arrows;

/// <summary>The arrow in its two forms: inside a control of the interface, or standing over the map.</summary>
public sealed class TutorialArrowView : Component
{
    public required CanvasArrow CanvasForm { get; init; }
    public required SpriteArrow SpriteForm { get; init; }

    /// <summary>Covers the whole screen.</summary>
    public required SceneObject InputBlockerParent { get; init; }

    /// <summary>Covers all but the opening of the form that is showing.</summary>
    public required SceneObject ArrowInputBlockerParent { get; init; }

    /// <summary>Where a tap gets through, in screen pixels; null while there is nothing to tap.</summary>
    public Rect? Opening => CanvasForm.Opening ?? SpriteForm.Opening;

    public bool IsFallbackInputBlockerActive
    {
        set => InputBlockerParent.SetActive(value);
    }

    public bool IsArrowInputBlockerActive
    {
        set => ArrowInputBlockerParent.SetActive(value);
    }

    public void ShowArrowAt(Vector3 position, ArrowSpace arrowSpace, Vector2 size, Vector3 scale)
    {
        HideArrows();
        Arrow form = arrowSpace switch
        {
            ArrowSpace.Sprite => SpriteForm,
            ArrowSpace.Canvas => CanvasForm,
            _ => throw new ArgumentOutOfRangeException(nameof(arrowSpace), arrowSpace, null),
        };
        form.SetActive(true);
        form.ArrowParent.Position = position;
        form.ArrowParent.LocalScale = scale with { Z = 1 };
        form.InputMask.Size = size;
    }

    public void ParentCanvasArrowTo(Transform parent, Vector2 size, Vector2 dotSize, Vector2 maskSize)
    {
        HideArrows();
        CanvasForm.SetActive(true);
        CanvasForm.ParentTo(parent);
        CanvasForm.InputMask.Size = maskSize;
        CanvasForm.DotParent.LocalScale = new Vector3(dotSize, 1);
        CanvasForm.ArrowAnimationTarget.LocalPosition = GetNewArrowPosition(size);
        CanvasForm.ArrowAnimationTarget.Size = size;
    }

    public void ShowArrows(ArrowSpace space)
    {
        CanvasForm.SetActive(space == ArrowSpace.Canvas);
        SpriteForm.SetActive(space == ArrowSpace.Sprite);
    }

    public void HideArrows()
    {
        CanvasForm.SetActive(false);
        CanvasForm.ParentTo(CanvasForm.OriginalParent);
        SpriteForm.SetActive(false);
    }

    /// <summary>Scales the arrow about the point that it presses.</summary>
    private Vector3 GetNewArrowPosition(Vector2 size)
    {
        var (arrow, press) = (CanvasForm.ArrowAnimationTarget, CanvasForm.ArrowPressAnimationTarget.Transform.LocalPosition);
        return press + (arrow.LocalPosition - press) * size.Length() / arrow.Size.Length();
    }

    public abstract class Arrow
    {
        public required Transform ArrowParent { get; init; }

        /// <summary>The picture that swings.</summary>
        public required RectTransform ArrowAnimationTarget { get; init; }

        public required Transform DotParent { get; init; }

        /// <summary>The ring that spreads when the arrow lands.</summary>
        public required FadeItem ArrowPressAnimationTarget { get; init; }

        public required RectTransform InputMask { get; init; }

        public virtual Rect? Opening => InputMask.SceneObject.ActiveInHierarchy ? InputMask.ScreenRect : null;

        public void SetActive(bool isActive) => ArrowParent.SceneObject.SetActive(isActive);
    }

    public sealed class SpriteArrow : Arrow;

    public sealed class CanvasArrow : Arrow
    {
        public required Transform OriginalParent { get; init; }
        public required Canvas Canvas { get; init; }

        /// <summary>Never larger than the control, so that it exposes none of its neighbours.</summary>
        public override Rect? Opening => base.Opening is { } mask ? Overlap(mask, Control.ScreenRect) : null;

        /// <summary>The anchor, or the whole button if the anchor is only its icon.</summary>
        private RectTransform Control =>
            Canvas.SceneObject.FindInParents<ReactiveButton>()?.RectTransform ?? Canvas.SceneObject.Parent!.RectTransform;

        public void ParentTo(Transform parent)
        {
            Canvas.Transform.SetParent(parent);
            ArrowParent.LocalPosition = Vector3.Zero;
            ResetCanvas();
        }

        private static Rect Overlap(Rect first, Rect second)
        {
            var min = Vector2.Max(first.Min, second.Min);
            return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(first.Max, second.Max) - min));
        }

        private void ResetCanvas()
        {
            var rect = Canvas.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.LocalScale = Vector3.One;
            rect.LocalRotation = Quaternion.Identity;
        }
    }
}
