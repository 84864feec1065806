namespace Game.Art;

/// <summary>Chainable settings that say how a node of a template looks.</summary>
public static class Styling
{
    extension(SceneObject node)
    {
        /// <summary>Gives the node a background, which stops the pointer.</summary>
        public SceneObject On(Sprite skin, Color? tint = null) => node.With(new Image { Sprite = skin, Color = tint ?? Color.White });

        public SceneObject Tint(Color color)
        {
            node.Get<Graphic>().Color = color;
            return node;
        }

        public SceneObject FontSize(float size) => Restyle(node, label => label.FontSize = size);

        public SceneObject OneLine() => Restyle(node, label => label.Wrap = false);

        /// <summary>Lets the text shrink to a share of its size to stay on one line, before it wraps.</summary>
        public SceneObject OneLineDownTo(float scale) => Restyle(node, label => label.OneLineScale = scale);

        /// <summary>Wrapped lines of a paragraph that begins with a bullet continue under its text.</summary>
        public SceneObject HangingIndent() => Restyle(node, label => label.HangingIndent = true);

        /// <summary>Readable over anything.</summary>
        public SceneObject Outlined() =>
            Restyle(node, label => (label.OutlineWidth, label.ShadowDepth, label.OutlineColor) = (0.085f, 0.07f, Theme.Ink));

        /// <summary>Dark and without an outline, for cream cards and bubbles.</summary>
        public SceneObject OnCard(Color? color = null) =>
            Restyle(node, label => (label.OutlineWidth, label.ShadowDepth, label.Color) = (0, 0, color ?? Theme.Header));
    }

    private static SceneObject Restyle(SceneObject node, Action<Label> change)
    {
        node.Ref(out Label label);
        change(label);
        return node;
    }
}
