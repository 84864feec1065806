namespace Frameworks.Utilities.SafeAreas;

public static class AspectRatioHelper
{
    public const float MinimumAspectRatio = 9f / 16;

    public static float AspectRatio => Screen.Size.X / Screen.Size.Y;

    /// <summary>Above 1 on screens that are taller than the reference screen.</summary>
    public static float HeightIncreaseFactor => MinimumAspectRatio / AspectRatio;
}
