/*
 * Base of a bubble: a button that can be shown or hidden.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Bubble;

public class BubbleView : Component
{
    public required IButton Button { get; init; }

    public bool IsVisible
    {
        set => SetActive(value);
    }
}
