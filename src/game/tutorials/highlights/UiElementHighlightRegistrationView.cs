/*
 * Registers itself under its Location in Start, so the element can't be found before then, and a
 * location already taken throws.
 */
namespace Game.Features.Tutorial.Highlights;

/// <summary>Offers an element for highlighting.</summary>
public sealed class UiElementHighlightRegistrationView : Component
{
    public required UiHighlightLocation Location { get; init; }
    public required RectTransform Element { get; init; }

    [Inject]
    private IUiElementHighlightRegistrar Registrar { get; set; } = null!;

    protected override void Start() => Registrar.RegisterElement(this);
}
