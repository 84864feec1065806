/*
 * Sets the alpha of an image or sprite by assigning its colour back with the new value.
 */
namespace Extensions;

public static class AlphaExtensions
{
    public static void SetAlpha(this Image target, float alpha) => target.Color = target.Color.WithAlpha(alpha);

    public static void SetAlpha(this SpriteRenderer target, float alpha) => target.Color = target.Color.WithAlpha(alpha);
}
