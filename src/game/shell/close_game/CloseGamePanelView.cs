/*
 * Carries the quit popup's two buttons from the template to the controller.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.CloseGame;

public sealed class CloseGamePanelView : PanelView
{
    public required IButton YesButton { get; init; }
    public required IButton NoButton { get; init; }
}
