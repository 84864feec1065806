namespace Duskwall.Engine.Ui;

/// <summary>The base of the widgets that can be pressed. How a press looks is left to other components.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;
    public Image? TargetImage { get; set; }
    public bool IsPressed { get; private set; }

    /// <summary>False when this widget, or a group above it, is not interactable.</summary>
    protected bool AcceptsInput
    {
        get
        {
            var accepts = Interactable;
            for (var node = SceneObject; node is not null && accepts; node = node.Parent)
            {
                accepts = node.Find<CanvasGroup>()?.Interactable != false;
            }

            return accepts;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = AcceptsInput;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
