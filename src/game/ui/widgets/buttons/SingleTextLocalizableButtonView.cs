using Packages.GUIFramework.Runtime;

namespace Game.Features.Buttons;

/// <summary>The base of the HUD's buttons that have one label.</summary>
public class SingleTextLocalizableButtonView : Component
{
    public required IButton Button { get; init; }

    public required Label ButtonText { get; init; }
}
