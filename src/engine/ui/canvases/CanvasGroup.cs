namespace Duskwall.Engine.Ui;

/// <summary>Settings that an object hands down to everything beneath it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 nothing is drawn, but the pointer is still caught.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>False lets the pointer through.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool Interactable { get; set; } = true;
}
