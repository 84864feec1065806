/*
 * Keeps a string that is edited only at its end and draws it into a label, with a caret while the
 * field has focus. A press reaches OnPointerDown, which focuses the field, and Update then feeds
 * each typed character to Type. Edits go through the Text setter, which redraws before it raises
 * Changed. Enter or a press elsewhere leads to EndEditing, which raises Submitted, while disabling
 * the field drops the focus without it.
 */
namespace Duskwall.Engine.Ui;

/// <summary>A field that takes typing at its end, from a press on it until enter or a press elsewhere.</summary>
public sealed class TextInput : Selectable
{
    private const string Caret = "|";

    public event Action<string>? Changed;

    /// <summary>Raised when editing ends.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Counts UTF-16 units and limits typing only: text assigned by code may be longer, and then
    /// only backspace has an effect.
    /// </summary>
    public int MaxLength { get; init; } = 500;
    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public void Focus()
    {
        IsFocused = AcceptsInput;
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
    }

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        // IsPressed is true when the press landed on this field, so only a press elsewhere ends
        // the editing.
        if (Input.PointerPressed && !IsPressed)
        {
            EndEditing();
        }

        foreach (var character in Input.TypedText)
        {
            Type(character);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    private void Type(char character)
    {
        if (character == '\n')
        {
            EndEditing();
        }
        else if (IsFocused && character == '\b' && Text.Length > 0)
        {
            // A character outside the basic plane takes two chars, and half of one would be
            // invalid text. Backspace on "a😀", of length 3, therefore removes two chars and leaves
            // "a".
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
        else if (IsFocused && !char.IsControl(character) && Text.Length < MaxLength)
        {
            Text += character;
        }
    }

    private void EndEditing()
    {
        if (IsFocused)
        {
            // Focus goes first, so that Show draws no caret and a handler of Submitted finds the
            // field already closed.
            IsFocused = false;
            Show();
            Submitted?.Invoke(Text);
        }
    }

    private void Show()
    {
        // Text can be set before the component has a scene object; OnEnable draws it later.
        if (SceneObject is not null)
        {
            Label.RichText = false;
            Label.Text = IsFocused ? Text + Caret : Text;
            Placeholder?.SetActive(Label.Text.Length == 0);
        }
    }
}
