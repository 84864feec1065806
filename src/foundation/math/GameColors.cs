/*
 * Holds a shared colour, built once from a packed RGB value.
 */
namespace Utility;

public static class GameColors
{
    public static readonly Color DarkOrange = Color.Rgb(0xD2712D);
}
