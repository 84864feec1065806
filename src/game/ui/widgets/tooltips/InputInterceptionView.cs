/*
 * Offers a button and an on/off switch that acts on InterceptorParent, not on this component's own
 * object.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.InputInterception;

public sealed class InputInterceptionView : Component
{
    public required SceneObject InterceptorParent { get; init; }

    public required IButton Button { get; init; }

    public void SetIsVisible(bool isVisible) => InterceptorParent.SetActive(isVisible);
}
