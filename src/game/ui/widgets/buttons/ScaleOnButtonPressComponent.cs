namespace Utility.UI;

/// <summary>Scales the button on its object while that is pressed.</summary>
public sealed class ScaleOnButtonPressComponent : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private Vector3? _originalScale;

    public Vector3 ScaleMultiplier { get; init; } = new(0.92f, 0.92f, 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press cut short by hiding the button got no release; its stored scale is still the true one.
        _originalScale ??= Transform.LocalScale;
        Transform.LocalScale = _originalScale.Value * ScaleMultiplier;
    }

    public void OnPointerUp(PointerEvent pointer) => Restore();

    public void OnPointerExit(PointerEvent pointer) => Restore();

    private void Restore()
    {
        Transform.LocalScale = _originalScale ?? Transform.LocalScale;
        _originalScale = null;
    }
}
