/*
 * Builds the interface's text nodes: each style passes its font, size and colour to one private
 * builder, which adds a LocalizedLabel when the caption carries a look-up.
 */
using Game.Features.Localization;

namespace Game.Art;

public static partial class Kit
{
    public static Caption Term(string key) => Term(() => LocalizationService.GetTerm(key));

    /// <summary>
    /// The function is kept, not its result, so LocalizedLabel can call it again when the language
    /// changes.
    /// </summary>
    public static Caption Term(Func<string> lookUp) => new(null, lookUp);

    public static SceneObject Title(Caption text = default) => Text("Title", text, Font.ExtraBold, 60, Color.White).Outlined();

    public static SceneObject Heading(Caption text = default) => Text("Heading", text, Font.ExtraBold, 44, Color.White).Outlined();

    public static SceneObject Figure(Caption text = default) => Text("Figure", text, Font.ExtraBold, 48, Color.White).Outlined().OneLine();

    public static SceneObject Body(Caption text = default) => Text("Body", text, Font.SemiBold, 38, Theme.Text);

    public static SceneObject Note(Caption text = default) => Text("Note", text, Font.SemiBold, Theme.SmallestText, Theme.Muted);

    private static SceneObject Text(string name, Caption text, Font font, float size, Color color)
    {
        var label = new Label { Text = text.Text ?? "", Font = font, FontSize = size, Color = color, SpriteGap = Theme.Step };
        var node = Node(name).With(label);
        // LocalizedLabel writes only while the label still shows the text it last set, so giving
        // Label.Text another value stops the translation.
        return text.LookUp is null ? node : node.With(new LocalizedLabel(text.LookUp));
    }
}
