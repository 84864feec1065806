namespace Duskwall.Engine.Text;

/// <summary>Rich text in a rectangle. Text that does not fit wraps, then shrinks.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private const float ItalicSlant = 0.2f;

    private readonly TextBlock block = new();
    private bool parsed;
    private (Rect Rect, float MaxScale)? arrangedIn;
    private (Rect Rect, float Size)? fittedAlone;

    public Label() => CatchesPointer = false;

    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";
    public Font Font { get; set => Restyle(ref field, value); } = Font.SemiBold;
    public float FontSize { get; set => Restyle(ref field, value); } = 36;

    /// <summary>How far the text may shrink to fit; 1 forbids it.</summary>
    public float MinScale { get; set => Restyle(ref field, Math.Clamp(value, 0.1f, 1)); } = 0.55f;

    /// <summary>
    /// The share of its width on one line that the text asks its row for at the least, so that a row short of room gives it no
    /// less than it needs at that scale; 0, as by default, asks for nothing.
    /// </summary>
    public float LeastWidthShare { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>How far a text that wraps may first shrink to stay on one line; 1 wraps it as soon as it does not fit.</summary>
    public float OneLineScale { get; set => Restyle(ref field, Math.Clamp(value, 0.1f, 1)); } = 1;

    /// <summary>The room between an inline sprite and a letter written right against it; unlike the text, it never shrinks.</summary>
    public float SpriteGap { get; set => Restyle(ref field, value); }

    public Align Alignment { get; set => Restyle(ref field, value); } = Align.Center;
    public bool Wrap { get; set => Restyle(ref field, value); } = true;

    /// <summary>
    /// A wrapped paragraph that begins with a bullet, a mark and a blank as in "- Build more turrets", continues under its
    /// text rather than under the bullet.
    /// </summary>
    public bool HangingIndent { get; set => Restyle(ref field, value); }

    /// <summary>The text may wrap only before its last word, as a time under the verb it follows, never between the words before.</summary>
    public bool BreaksOnlyBeforeLastWord { get; set => Restyle(ref field, value); }

    /// <summary>False shows tags as written, for text that comes from outside.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How far the outline is drawn out downwards, in ems.</summary>
    public float ShadowDepth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Labels that are drawn at one size, the smallest that any of them needs; null for a label on its own.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            if (field != value)
            {
                field?.Leave(this);
                field = value;
                field?.Join(this);
            }
        }
    }

    /// <summary>The unwrapped width, and the height at the current width.</summary>
    public Vector2 PreferredSize => new(Measure(Axis.X).Preferred, Measure(Axis.Y).Preferred);

    /// <summary>
    /// The steps in which a text shrinks to fit: it is drawn at its font size times 1, 0.95, 0.9 and so on, down to
    /// <see cref="MinScale"/>.
    /// </summary>
    public const float ShrinkStep = TextBlock.ShrinkStep;

    /// <summary>The width of the widest word at the full font size: no box narrower than that holds the text unshrunk.</summary>
    public float WidestWord => Parsed.WidestWord();

    /// <summary>The least width at which the text, at its full font size, wraps onto no more than a number of lines.</summary>
    public float WidthFor(int lineCount) => Parsed.WidthFor(lineCount);

    /// <summary>True when the text leaves the rectangle, or splits a word, even at its smallest.</summary>
    public bool Overflows => Arranged.Overflows;

    public bool LacksGlyph => Parsed.LacksGlyph;
    public int LineCount => Arranged.LineCount;

    /// <summary>The font size of the smallest character after shrinking, rich-text sizes included.</summary>
    public float SmallestFittedFontSize => Arranged.SmallestSize();

    /// <summary>The text of each line as it is shown.</summary>
    public IReadOnlyList<string> Lines => Arranged.LineTexts();

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => FontSize * Arranged.Scale;

    /// <summary>The text as read, without tags and sprites.</summary>
    public string PlainText => Parsed.ToPlainText();

    /// <summary>The box around the characters and pictures as they are laid out, in the label's own space; empty if none shows.</summary>
    public Rect TextBounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var element in Arranged.Elements)
            {
                if (!element.IsBlank)
                {
                    var bounds = block.BoundsOf(element);
                    (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
                }
            }

            return min.X > max.X ? default : Rect.FromCorners(min, max);
        }
    }

    private TextBlock Parsed
    {
        get
        {
            if (!parsed)
            {
                block.SetText(Text, Font, FontSize, RichText, SpriteGap, HangingIndent, BreaksOnlyBeforeLastWord);
                parsed = true;
            }

            return block;
        }
    }

    private TextBlock Arranged
    {
        get
        {
            (Rect Rect, float MaxScale) wanted = (RectTransform.Rect, SizeGroup?.ScaleFor(this) ?? 1);
            if (arrangedIn != wanted)
            {
                Parsed.Arrange(wanted.Rect, Alignment.Point, Wrap, MinScale, wanted.MaxScale, OneLineScale);
                arrangedIn = wanted;
            }

            return block;
        }
    }

    /// <summary>The font size to which this label would shrink if it were on its own.</summary>
    internal float SizeAlone
    {
        get
        {
            var rect = RectTransform.Rect;
            if (fittedAlone?.Rect != rect)
            {
                Parsed.Arrange(rect, Alignment.Point, Wrap, MinScale, oneLineScale: OneLineScale);
                fittedAlone = (rect, FontSize * block.Scale);
                arrangedIn = null;
            }

            return fittedAlone.Value.Size;
        }
    }

    /// <summary>The address of the link under a screen point, if there is one.</summary>
    public string? FindLinkAt(Vector2 screenPoint)
    {
        var point = RectTransform.ScreenToLocal(screenPoint);
        foreach (ref var element in Arranged.Elements)
        {
            if (element.Style.Link is not null && block.BoundsOf(element).Contains(point))
            {
                return element.Style.Link;
            }
        }

        return null;
    }

    public SizeRequest Measure(Axis axis)
    {
        var width = axis == Axis.Y && Wrap ? RectTransform.Rect.Width : float.PositiveInfinity;
        var preferred = Parsed.Measure(width)[(int)axis];
        return new SizeRequest(axis == Axis.X ? preferred * LeastWidthShare : 0, preferred, 0);
    }

    protected internal override Graphic CreateCopy() => new Label
    {
        Text = Text,
        Font = Font,
        FontSize = FontSize,
        MinScale = MinScale,
        LeastWidthShare = LeastWidthShare,
        OneLineScale = OneLineScale,
        SpriteGap = SpriteGap,
        Alignment = Alignment,
        Wrap = Wrap,
        HangingIndent = HangingIndent,
        BreaksOnlyBeforeLastWord = BreaksOnlyBeforeLastWord,
        RichText = RichText,
        OutlineWidth = OutlineWidth,
        ShadowDepth = ShadowDepth,
        OutlineColor = OutlineColor,
    };

    protected override void BuildMesh(UiMesh mesh)
    {
        // All outlines go first, so that none covers a neighbouring letter.
        if (OutlineWidth > 0 || ShadowDepth > 0)
        {
            foreach (ref var element in Arranged.Elements)
            {
                AddGlyph(mesh, element, OutlineColor.WithAlpha(OutlineColor.A * ColorOf(element).A), OutlineWidth, ShadowDepth);
            }
        }

        var elements = Arranged.Elements;
        for (var i = 0; i < elements.Length; i++)
        {
            ref var element = ref elements[i];
            var (color, size) = (ColorOf(element), element.Style.Size * block.Scale);
            AddGlyph(mesh, element, color, 0, 0);
            if (element.SpriteName is not null)
            {
                var corner = new Vector2(TextBlock.SpriteAdvance - TextBlock.SpriteSize, Font.CapHeight - TextBlock.SpriteSize) / 2;
                var box = new Rect(element.Origin + corner * size, new Vector2(TextBlock.SpriteSize * size));
                mesh.AddSprite(Sprite.Named(element.SpriteName), box, element.TintSprite ? color : Color.White.WithAlpha(color.A));
            }

            if (element.Style.Underline && (!element.IsBlank || UnderlineGoesOn(elements, i)))
            {
                var line = new Rect(element.Origin.X, element.Origin.Y - 0.17f * size, element.Advance * block.Scale, 0.07f * size);
                mesh.AddQuad(line, color);
            }
        }
    }

    /// <summary>A blank is underlined only between underlined words of one line, never where a line wraps.</summary>
    private static bool UnderlineGoesOn(Span<TextElement> elements, int blank) =>
        blank + 1 < elements.Length
        && elements[blank + 1].Style.Underline
        && elements[blank + 1].Origin.Y == elements[blank].Origin.Y;

    private Color ColorOf(in TextElement element) => element.Style.Color is { } color ? color.WithAlpha(color.A * Color.A) : Color;

    private void AddGlyph(UiMesh mesh, in TextElement element, Color color, float outline, float shadow)
    {
        if (element.Glyph is null)
        {
            return;
        }

        var size = element.Style.Size * block.Scale;
        var (region, box) = UiAtlas.Current.Glyphs.Get(element.Glyph, size * mesh.PixelsPerUnit, outline, shadow);
        if (region.Texture is null)
        {
            return;
        }

        var quad = mesh.AddQuad(new Rect(element.Origin + box.Min * size, box.Size * size), color, region);
        if (element.Style.Italic)
        {
            foreach (ref var vertex in quad)
            {
                vertex.Position.X += (vertex.Position.Y - element.Origin.Y) * ItalicSlant;
            }
        }
    }

    protected override void OnEnable() => SizeGroup?.Refit();

    protected override void OnDisable() => SizeGroup?.Refit();

    private void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
        {
            (parsed, arrangedIn, fittedAlone) = (false, null, null);
            SizeGroup?.Refit();
            Layout.MarkDirty(this);
        }
    }
}
