namespace Utility;

/// <summary>Two lines of debug text carried by a scene object.</summary>
public sealed class DebugInfoView : Component
{
    public string Line1 { get; set; } = "";

    public string Line2 { get; set; } = "";

    public Color Color { get; init; } = new(0, 1, 0);
}
