namespace Duskwall.Engine.Ui;

/// <summary>Scales the canvas on its object so that it is at least as large as the reference resolution both ways.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    internal float ScaleFor(Vector2 pixels) => Math.Min(pixels.X / ReferenceResolution.X, pixels.Y / ReferenceResolution.Y);
}
