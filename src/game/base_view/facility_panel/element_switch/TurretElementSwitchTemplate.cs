/*
 * Builds the row of three element buttons, red, green and blue, with an anchor node for the
 * tutorial arrow. Build makes the buttons through the Button helper, then hands the same array and
 * the anchor to the view, so the array's order becomes the order of the view's list.
 */
using Game.Art;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public static class TurretElementSwitchTemplate
{
    private const float ButtonSize = 102;
    /// <summary>
    /// Distance between the centres of neighbouring buttons: 102 + 12 = 114, which puts the three
    /// at -114, 0 and 114.
    /// </summary>
    private const float Pitch = ButtonSize + 12;

    /// <summary>The buttons are placed by hand, so that the tutorial anchor can be moved onto one before any layout has run.</summary>
    public static SceneObject Build()
    {
        TurretElementSwitchButton[] buttons =
        [
            Button("icn_element_red", -Pitch),
            Button("icn_element_green", 0),
            Button("icn_element_blue", Pitch),
        ];
        var anchor = Kit.Node("TutorialAnchor").Size(ButtonSize);
        // The width is 2 * 114 + 102 = 330, just enough to reach the outer edges of the first and
        // last button.
        return Kit.Node("ElementSwitch", [.. buttons.Select(button => button.SceneObject), anchor])
            .Size(2 * Pitch + ButtonSize, ButtonSize)
            .With(new TurretElementSwitchComponentView { ElementSwitchButtons = buttons, TutorialAnchor = anchor.RectTransform });
    }

    private static TurretElementSwitchButton Button(Sprite element, float x)
    {
        var highlight = FacilityPanelPieces.Highlight(Theme.Gold);
        var face = Kit.Button(Theme.Slate, Kit.Icon(element, 72).Ref(out Image icon)).Size(ButtonSize).Ref(out ReactiveButton button);
        return Kit.Node("Element", highlight, face).Size(ButtonSize).Offset(x, 0).Add(new TurretElementSwitchButton
        {
            Button = button,
            SelectionHighlight = highlight,
            ElementIcon = icon,
            NonInteractableElementIcon = "icn_lock",
        });
    }
}
