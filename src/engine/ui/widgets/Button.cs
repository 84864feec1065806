/*
 * Raises Clicked when a pointer click arrives, but only while AcceptsInput is true.
 */
namespace Duskwall.Engine.Ui;

public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            Clicked?.Invoke();
        }
    }
}
