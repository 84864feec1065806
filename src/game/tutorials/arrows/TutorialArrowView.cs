using Game.Art;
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
        SpriteForm.Building = arrowSpace == ArrowSpace.Sprite ? BuildingAt(position) : null;
        form.ArrowParent.LocalScale = scale with { Z = 1 };
        form.InputMask.Size = size;
        form.Aim.Follow();
    }

    public void ParentCanvasArrowTo(Transform parent, Vector2 size, Vector2 dotSize, Vector2 maskSize)
    {
        HideArrows();
        CanvasForm.SetActive(true);
        CanvasForm.ParentTo(parent);
        CanvasForm.Aim.Approach = TutorialArrowRegistrationView.ApproachTo(parent);
        CanvasForm.InputMask.Size = maskSize;
        CanvasForm.DotParent.LocalScale = new Vector3(dotSize, 1);
        CanvasForm.ArrowAnimationTarget.LocalPosition = GetNewArrowPosition(size);
        CanvasForm.ArrowAnimationTarget.Size = size;
        CanvasForm.Aim.Follow();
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

    private static BoxCollider? BuildingAt(Vector3 ground) =>
        BoxCollider.Raycast(new Ray(ground + Vector3.UnitY * 1000, -Vector3.UnitY), out var hit) ? hit.Collider : null;

    /// <summary>Scales the arrow about its tip, which stands at the aim.</summary>
    private Vector3 GetNewArrowPosition(Vector2 size)
    {
        var arrow = CanvasForm.ArrowAnimationTarget;
        return arrow.LocalPosition * size.Length() / arrow.Size.Length();
    }

    public abstract class Arrow
    {
        public required Transform ArrowParent { get; init; }

        /// <summary>The picture that swings.</summary>
        public required RectTransform ArrowAnimationTarget { get; init; }

        public required Transform DotParent { get; init; }

        /// <summary>The outline that spreads from the target when the arrow lands.</summary>
        public required FadeItem ArrowPressAnimationTarget { get; init; }

        public required RectTransform InputMask { get; init; }

        /// <summary>Puts the arrow beside its target.</summary>
        public required TutorialArrowAim Aim { get; init; }

        public virtual Rect? Opening => InputMask.SceneObject.ActiveInHierarchy ? InputMask.ScreenRect : null;

        /// <summary>What the arrow points at, on the screen.</summary>
        public virtual Rect Target => InputMask.ScreenRect;

        public void SetActive(bool isActive) => ArrowParent.SceneObject.SetActive(isActive);
    }

    public sealed class SpriteArrow : Arrow
    {
        /// <summary>The tap box of what stands at the arrow's place, if anything does.</summary>
        public BoxCollider? Building { get; set; }

        /// <summary>
        /// The opening, raised to the roof where that stands higher on the screen. A tap box reaches over the ground around the
        /// building, so the roof is taken halfway between the middle and the far edge of the box's top.
        /// </summary>
        public override Rect Target => Building is { IsDestroyed: false } building && Camera.Main is { } camera
            && RoofOf(building, camera) is var roof && roof > InputMask.ScreenRect.YMax
                ? Rect.FromCorners(InputMask.ScreenRect.Min, new Vector2(InputMask.ScreenRect.XMax, roof))
                : InputMask.ScreenRect;

        private static float RoofOf(BoxCollider box, Camera camera)
        {
            var top = box.Center + Vector3.UnitY * box.Size.Y / 2;
            var farEdge = float.MinValue;
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                farEdge = MathF.Max(farEdge, ScreenY(top + new Vector3(x * box.Size.X, 0, z * box.Size.Z) / 2));
            }

            return (ScreenY(top) + farEdge) / 2;

            float ScreenY(Vector3 local) => camera.WorldToScreenPoint(Vector3.Transform(local, box.Transform.LocalToWorld)).Y;
        }
    }

    public sealed class CanvasArrow : Arrow
    {
        /// <summary>The room left around a badge, as a share of its size.</summary>
        private const float BadgeRoom = 0.3f;

        /// <summary>The room left beyond a bubble's tail, as a share of its size, so that its tip keeps clear of the outline's inner edge.</summary>
        private const float TailRoom = 0.15f;

        public required Transform OriginalParent { get; init; }
        public required Canvas Canvas { get; init; }

        /// <summary>Never larger than the control, so that it exposes none of its neighbours.</summary>
        public override Rect? Opening => base.Opening is { } mask ? Overlap(mask, Control.ScreenRect) : null;

        /// <summary>
        /// The control with the badges on its corners, each with a little room, and a bubble's tail, so that the press's outline
        /// passes outside them.
        /// </summary>
        public override Rect Target
        {
            get
            {
                var control = Control;
                var target = control.ScreenRect;
                foreach (var badge in Kit.BadgesOn(control))
                {
                    var rect = badge.ScreenRect;
                    var room = new Vector2(BadgeRoom * MathF.Max(rect.Width, rect.Height));
                    target = Rect.FromCorners(Vector2.Min(target.Min, rect.Min - room), Vector2.Max(target.Max, rect.Max + room));
                }

                if (Kit.TailOf(control) is { } tail)
                {
                    var rect = tail.ScreenRect;
                    var room = new Vector2(TailRoom * MathF.Max(rect.Width, rect.Height));
                    target = Rect.FromCorners(Vector2.Min(target.Min, rect.Min - room), Vector2.Max(target.Max, rect.Max + room));
                }

                return target;
            }
        }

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
