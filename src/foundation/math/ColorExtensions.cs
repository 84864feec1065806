/*
 * Offers the alpha change as a plain static call that forwards to WithAlpha on the colour.
 */
namespace Utility;

public static class ColorExtensions
{
    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);
}
