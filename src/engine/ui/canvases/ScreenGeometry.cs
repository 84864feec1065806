namespace Duskwall.Engine.Ui;

/// <summary>Where a rectangle is on the screen, whatever the mode of its canvas.</summary>
public static class ScreenGeometry
{
    extension(RectTransform rect)
    {
        /// <summary>The pivot's place.</summary>
        public Vector2 ScreenPoint => CanvasSpace.Of(rect).ToScreen(rect.LocalToWorld, Vector2.Zero);

        public Rect ScreenRect => CanvasSpace.Of(rect).ToScreen(rect);

        /// <summary>Where a point of the rectangle's own space is on the screen, which shows a turn that the upright box hides.</summary>
        public Vector2 LocalToScreen(Vector2 local) => CanvasSpace.Of(rect).ToScreen(rect.LocalToWorld, local);

        public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
            CanvasSpace.Of(rect).TryToLocal(rect, screenPoint, out local);

        public Vector2 ScreenToLocal(Vector2 screenPoint) => rect.TryScreenToLocal(screenPoint, out var local) ? local : Vector2.Zero;

        public bool ContainsScreenPoint(Vector2 screenPoint) =>
            rect.TryScreenToLocal(screenPoint, out var local) && rect.Rect.Contains(local);

        /// <summary>Puts the pivot at a screen point.</summary>
        public void MoveToScreenPoint(Vector2 screenPoint)
        {
            if (rect.Parent is RectTransform parent)
            {
                rect.LocalPosition = parent.ScreenToLocal(screenPoint).ToVector3();
            }
            else
            {
                rect.Position = screenPoint.ToVector3();
            }
        }
    }

    /// <summary>The largest rectangle with the proportions of <paramref name="shape"/>, centred in a box.</summary>
    internal static Rect Fit(this Rect box, Vector2 shape)
    {
        var size = shape * Math.Min(box.Width / shape.X, box.Height / shape.Y);
        return new Rect(box.Center - size / 2, size);
    }
}
