namespace Frameworks.Utilities.SafeAreas;

/// <summary>How far notches and cut-outs reach into the screen, in pixels.</summary>
public static class SafeAreaHelper
{
    private static readonly EngineLocal<TestInsets> Test = new(() => new TestInsets());

    /// <summary>While set, the two test insets stand in for the device's top and bottom.</summary>
    public static bool TestSafeAreaEnabled { get => Test.Value.Enabled; set => Test.Value.Enabled = value; }

    public static float TestSafeAreaTop { get => Test.Value.Top; set => Test.Value.Top = value; }

    public static float TestSafeAreaBottom { get => Test.Value.Bottom; set => Test.Value.Bottom = value; }

    public static Rect ScreenRect => new(Vector2.Zero, Screen.Size);

    public static Rect SafeArea => Screen.SafeArea;

    public static float TopSafeAreaHeight => TestSafeAreaEnabled ? TestSafeAreaTop : ScreenRect.YMax - SafeArea.YMax;

    public static float BottomSafeAreaHeight => TestSafeAreaEnabled ? TestSafeAreaBottom : SafeArea.Y - ScreenRect.Y;

    public static float LeftSafeAreaWidth => SafeArea.X - ScreenRect.X;

    public static float RightSafeAreaWidth => ScreenRect.XMax - SafeArea.XMax;

    private sealed class TestInsets
    {
        public bool Enabled { get; set; }
        public float Top { get; set; }
        public float Bottom { get; set; }
    }
}
