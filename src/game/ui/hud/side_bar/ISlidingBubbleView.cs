/*
 * Contract of an offer's bubble: its type, button and icon, with sliding kept apart from switching
 * it on or off at once.
 */
using Game.Features.InstantCash;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Bubble.SlidingBubbles;

/// <summary>One offer in the HUD's side bar.</summary>
public interface ISlidingBubbleView
{
    InstantBonusType InstantBonusType { get; }

    bool IsActive { get; }

    IButton Button { get; }

    Sprite Icon { set; }

    void SetIsActive(bool isActive);

    void SlideIn();

    void SlideOut();
}
