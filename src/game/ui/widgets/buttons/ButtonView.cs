using Packages.GUIFramework.Runtime;
using Utility.UI;

namespace Game.Features.Buttons;

/// <summary>The colours of something while its button is interactable and while it is not.</summary>
public readonly record struct ButtonColors(Color Interactable, Color Uninteractable)
{
    public Color For(bool interactable) => interactable ? Interactable : Uninteractable;
}

/// <summary>A flat button that changes colours with its state. Colours that are not given are left alone.</summary>
public sealed class ButtonView : MoveContentView
{
    public required ReactiveButton Button { get; init; }

    public ButtonColors? Colors { get; set; }

    public IReadOnlyList<Label> Texts { get; init; } = [];

    public ButtonColors? TextColors { get; init; }

    public IReadOnlyList<Image> Images { get; init; } = [];

    public ButtonColors? IconColors { get; init; }

    public Color InteractableColor
    {
        set => Colors = Colors is { } colors ? colors with { Interactable = value } : null;
    }

    protected override void Initialize() => Own(Button.IsInteractable.Subscribe(interactable =>
    {
        Paint(Button.TargetImage is { } image ? [image] : [], Colors?.For(interactable));
        Paint(Texts, TextColors?.For(interactable));
        Paint(Images, IconColors?.For(interactable));
    }));

    private static void Paint(IEnumerable<Graphic> graphics, Color? color) =>
        graphics.ForEach(graphic => graphic.Color = color ?? graphic.Color);
}
