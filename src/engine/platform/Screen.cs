namespace Duskwall.Engine.Platform;

/// <summary>The picture inside the letterbox, in pixels, with the origin at the lower left. The host keeps it up to date.</summary>
public static class Screen
{
    private static readonly EngineLocal<Vector2> CurrentSize = new(() => new Vector2(540, 960));
    private static readonly EngineLocal<Rect?> Safe = new(() => null);
    private static readonly EngineLocal<int> Refresh = new(() => 60);

    public static Vector2 Size { get => CurrentSize.Value; set => CurrentSize.Value = value; }
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Dpi => 96;
    public static int RefreshRate { get => Refresh.Value; set => Refresh.Value = value; }

    /// <summary>The whole screen, unless the host has reported insets.</summary>
    public static Rect SafeArea { get => Safe.Value ?? new Rect(Vector2.Zero, Size); set => Safe.Value = value; }
}
