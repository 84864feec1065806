/*
 * Names axes and places for layout code, which relies on the numeric values of both enums.
 */
namespace Duskwall.Engine.Ui;

public enum Axis
{
    X,
    Y,
}

/// <summary>The nine places in a rectangle.</summary>
public enum Align
{
    /// <summary>
    /// Point computes from this order, three to a row from the bottom: Right is 5, giving (2, 1) /
    /// 2 = (1, 0.5).
    /// </summary>
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>From (0, 0), bottom left, to (1, 1), top right.</summary>
        public Vector2 Point => new Vector2((int)align % 3, (int)align / 3) / 2;
    }

    internal static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    internal static float On(this Vector2 vector, Axis axis) => axis == Axis.X ? vector.X : vector.Y;
}
