namespace Utility;

/// <summary>An invisible touch area.</summary>
public sealed class NonDrawingGraphic : HitArea;
