namespace Duskwall.Engine.Ui;

/// <summary>Confines the drawing and the hits of its object's descendants to its rectangle, as that appears on the screen.</summary>
public sealed class ClipMask : Component;
