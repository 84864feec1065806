/*
 * Covers the screen with a hit area on the tutorial layer, switched through IsBlocking and off at
 * first.
 */
using Game.Art;
using Game.Features.Tutorial;

namespace Game.Features.Tutorials.InputBlocker;

public sealed class InputBlockerView : Component
{
    public static ViewTemplate<InputBlockerView> Template { get; } = new(() =>
    {
        var blocker = Kit.Screen("Blocker", SortingLayer.Tutorial, TutorialOrder.Blocker).With(new HitArea()).Inactive();
        // The view sits on the parent, so switching the blocker off leaves the view's own object
        // active.
        return new SceneObject("InputBlocker") { blocker, new InputBlockerView { InputBlocker = blocker } };
    });

    public required SceneObject InputBlocker { get; init; }

    public bool IsBlocking
    {
        set => InputBlocker.SetActive(value);
    }
}
