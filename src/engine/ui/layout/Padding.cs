/*
 * Holds four edge widths and insets rectangles by them.
 */
namespace Duskwall.Engine.Ui;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// The lower corner moves by Bottom, since y points up.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
