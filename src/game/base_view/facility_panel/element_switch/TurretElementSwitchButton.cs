/*
 * A button for one turret colour, with a highlight for the chosen one and a second icon for when
 * it is locked. TurretElementSwitchComponentController sets both states.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class TurretElementSwitchButton : Component
{
    public required ReactiveButton Button { get; init; }
    public required SceneObject SelectionHighlight { get; init; }
    public required Image ElementIcon { get; init; }
    public required Sprite NonInteractableElementIcon { get; init; }

    /// <summary>If the template gives none, the icon's first sprite serves.</summary>
    public Sprite? InteractableElementIcon { get; set; }

    public bool IsSelected { set => SelectionHighlight.SetActive(value); }

    public bool IsInteractable
    {
        set
        {
            Button.Interactable = value;
            // Must run before the icon is replaced, or the locked icon could be remembered as the
            // normal one.
            InteractableElementIcon ??= ElementIcon.Sprite;
            ElementIcon.Sprite = value ? InteractableElementIcon : NonInteractableElementIcon;
        }
    }
}
