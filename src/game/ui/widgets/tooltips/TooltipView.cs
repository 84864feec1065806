using Packages.GUIFramework.Runtime;

namespace Game.Features.Tooltip;

/// <summary>A box that shows from a tap on its button until the next tap anywhere.</summary>
public sealed class TooltipView : Component, IInjectableView
{
    public required SceneObject Parent { get; init; }

    public required IButton OpenButton { get; init; }

    public bool IsVisible
    {
        get => Parent.ActiveSelf;
        set => Parent.SetActive(value);
    }

    [Inject]
    private void Inject(TooltipController controller) => controller.SetView(this);
}
