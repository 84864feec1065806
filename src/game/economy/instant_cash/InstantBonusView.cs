/*
 * Holds the labels and buttons that InstantBonusPanelController works with; being required, they
 * must be set by whoever builds the view, or it does not compile.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.InstantCash;

/// <summary>The panel of a yes-or-no video offer.</summary>
public class InstantBonusView : PanelView
{
    public required Label TitleText { get; init; }
    public required Label PromptText { get; init; }
    public required Label CallToActionText { get; init; }
    public required Label NoButtonText { get; init; }
    public required IButton YesButton { get; init; }
    public required IButton NoButton { get; init; }
}
