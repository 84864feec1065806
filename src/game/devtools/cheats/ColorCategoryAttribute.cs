/*
 * Colours the heading of an option category by wrapping its name in a colour tag before handing it
 * to the standard CategoryAttribute.
 */
using System.ComponentModel;

namespace Game.DevTools;

public enum CategoryColors
{
    Green = 0,
    Blue = 1,
    Pink = 2,
    Yellow = 3,
    Orange = 4,
    /// <summary>
    /// From here on the names are aliases that share a number with a colour above, so ToColorHEX
    /// needs no arms for them: EconomyCheats equals Green and gives #00ff00.
    /// </summary>
    EconomyCheats = Green,
    FacilityCheats = Blue,
    RewardedVideo = Yellow,
}

public static class CheatCategoryColorsExtensions
{
    public static string ToColorHEX(this CategoryColors color) => color switch
    {
        CategoryColors.Green => "#00ff00",
        CategoryColors.Blue => "#00ffff",
        CategoryColors.Pink => "#dda0dd",
        CategoryColors.Yellow => "#E6CC22",
        CategoryColors.Orange => "#FFA07A",
        _ => "#ffffff",
    };
}

/// <summary>A category whose heading shows in colour.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class ColorCategoryAttribute(string name, CategoryColors color)
    : CategoryAttribute($"<color={color.ToColorHEX()}>{name}</color>");
