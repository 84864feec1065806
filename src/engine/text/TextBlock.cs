using System.Runtime.InteropServices;
using System.Text;

namespace Duskwall.Engine.Text;

/// <summary>A rich text measured, broken into lines and placed in a box. Knows nothing of drawing.</summary>
internal sealed class TextBlock
{
    /// <summary>Side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.15f;

    public const float SpriteAdvance = 1.25f;

    private const float LineHeight = 1.25f;
    internal const float ShrinkStep = 0.05f;
    private const float Tolerance = 0.05f;

    /// <summary>Share of a line's height that is empty, and so may stick out of the box.</summary>
    private const float Leading = 0.2f;

    [ThreadStatic]
    private static RichTextParser? parser;

    private readonly List<TextElement> elements = [];
    private readonly List<Line> lines = [];
    private readonly List<int> lineEnds = [];
    private Line[] arrangedLines = [];
    private float fontSize;

    /// <summary>For each element, the first element of its paragraph.</summary>
    private int[] paragraphStarts = [];

    /// <summary>For the first element of a paragraph that begins with a bullet, where its text begins; otherwise -1.</summary>
    private int[] bulletEnds = [];

    /// <param name="Indent">Room before the line's first element, in widths of the unshrunk text; part of the width.</param>
    private readonly record struct Line(int Start, int End, float Width, float Size, float Indent = 0);

    private readonly record struct Extent(Vector2 Size, bool SplitsWord);

    public Span<TextElement> Elements => CollectionsMarshal.AsSpan(elements);

    public bool LacksGlyph { get; private set; }

    /// <summary>The factor by which the last arrangement shrank the text.</summary>
    public float Scale { get; private set; } = 1;

    public bool Overflows { get; private set; }

    public int LineCount { get; private set; }

    /// <param name="spriteGap">The room between an inline sprite and a letter written right against it, in canvas units.</param>
    /// <param name="hangsBullets">See <see cref="Label.HangingIndent"/>.</param>
    /// <param name="breaksOnlyBeforeLastWord">See <see cref="Label.BreaksOnlyBeforeLastWord"/>.</param>
    public void SetText(
        string text, Font font, float size, bool richText, float spriteGap = 0, bool hangsBullets = false,
        bool breaksOnlyBeforeLastWord = false)
    {
        (parser ??= new()).Parse(text, size, richText, elements);
        fontSize = size;
        LacksGlyph = false;
        foreach (ref var element in Elements)
        {
            if (element.SpriteName is not null)
            {
                element.Advance = SpriteAdvance * element.Style.Size;
            }
            else if (element.CodePoint is not ('\n' or '\u200B'))
            {
                var glyph = (element.Style.Bold ? Font.ExtraBold : font).GetGlyph(element.CodePoint == '\t' ? ' ' : element.CodePoint);
                element.Glyph = glyph;
                element.Advance = glyph.Advance * element.Style.Size;
                LacksGlyph |= glyph.Id == 0;
            }
        }

        MatchFacesOfJapanese(font);
        for (var i = 1; i < elements.Count; i++)
        {
            var (before, after) = (elements[i - 1], elements[i]);
            if ((before.SpriteName is not null && after.IsLetter) || (before.IsLetter && after.SpriteName is not null))
            {
                Elements[i - 1].Gap = spriteGap;
            }
        }

        MeasureLinks();
        if (breaksOnlyBeforeLastWord)
        {
            KeepTogetherBeforeLastWord();
        }

        FindBullets(hangsBullets);
    }

    /// <summary>Lets no line break anywhere but in the blanks before the last word, as if the words before it were one.</summary>
    private void KeepTogetherBeforeLastWord()
    {
        var end = elements.Count;
        while (end > 0 && elements[end - 1].IsBlank)
        {
            end--;
        }

        var lastWord = end;
        while (lastWord > 0 && !elements[lastWord - 1].IsBlank)
        {
            lastWord--;
        }

        var together = lastWord;
        while (together > 0 && elements[together - 1].IsBlank)
        {
            together--;
        }

        foreach (ref var element in Elements[..together])
        {
            element.Style = element.Style with { NoBreak = true };
        }
    }

    /// <summary>
    /// A paragraph begins with a bullet when its first word is made of marks or pictures, not letters or digits, and blanks
    /// follow it before the paragraph's text: "- Build more turrets".
    /// </summary>
    private void FindBullets(bool hangsBullets)
    {
        var count = elements.Count;
        if (!hangsBullets)
        {
            (paragraphStarts, bulletEnds) = ([], []);
            return;
        }

        (paragraphStarts, bulletEnds) = (new int[count], new int[count]);
        Array.Fill(bulletEnds, -1);
        for (var i = 0; i < count; i++)
        {
            paragraphStarts[i] = i > 0 && elements[i - 1].CodePoint != '\n' ? paragraphStarts[i - 1] : i;
            if (paragraphStarts[i] == i)
            {
                bulletEnds[i] = BulletEnd(i);
            }
        }
    }

    private int BulletEnd(int start)
    {
        var markEnd = start;
        while (markEnd < elements.Count && !elements[markEnd].IsBlank && IsMark(elements[markEnd]))
        {
            markEnd++;
        }

        var text = markEnd;
        while (text < elements.Count && elements[text].CodePoint is ' ' or '\t' or '\u3000')
        {
            text++;
        }

        var isBullet = markEnd > start && text > markEnd && text < elements.Count && !elements[text].IsBlank;
        return isBullet ? text : -1;

        static bool IsMark(in TextElement element) =>
            element.SpriteName is not null || !Rune.IsValid(element.CodePoint) || !Rune.IsLetterOrDigit(new Rune(element.CodePoint));
    }

    /// <summary>How far a line that starts at an element stands in: under the text of a paragraph's bullet, for a wrapped line.</summary>
    private float IndentOf(int start, float scale)
    {
        if (start >= paragraphStarts.Length || paragraphStarts[start] == start || bulletEnds[paragraphStarts[start]] < 0)
        {
            return 0;
        }

        var text = bulletEnds[paragraphStarts[start]];
        var indent = 0f;
        foreach (ref var element in Elements[paragraphStarts[start]..Math.Min(text, start)])
        {
            indent += element.Advance + (element.Gap / scale);
        }

        return indent;
    }

    private void MeasureLinks()
    {
        for (var start = 0; start < elements.Count;)
        {
            var link = elements[start].Style.Link;
            var (end, width, ink) = (start, 0f, 0f);
            for (; end < elements.Count && link is not null && elements[end].Style.Link == link; end++)
            {
                width += elements[end].Advance + elements[end].Gap;
                ink = elements[end].IsBlank ? ink : width;
            }

            foreach (ref var element in Elements[start..end])
            {
                element.LinkWidth = ink;
            }

            start = Math.Max(end, start + 1);
        }
    }

    /// <summary>
    /// Japanese comes from another typeface than the game's, heavier at the same weight; in a text that has any, the letters,
    /// digits and marks are taken from that face too, so that a line such as "Duskwall の壁" reads as one weight.
    /// </summary>
    private void MatchFacesOfJapanese(Font font)
    {
        Glyph? japanese = null, japaneseBold = null;
        foreach (ref var element in Elements)
        {
            if (element.Glyph is { Id: not 0 } glyph && LineBreaker.IsWrittenWithoutBlanks(element.CodePoint))
            {
                if (element.Style.Bold)
                {
                    japaneseBold ??= glyph;
                }
                else
                {
                    japanese ??= glyph;
                }
            }
        }

        if (japanese is null && japaneseBold is null)
        {
            return;
        }

        foreach (ref var element in Elements)
        {
            if (element.Glyph is { } glyph && (element.Style.Bold ? japaneseBold : japanese) is { } neighbour)
            {
                var face = element.Style.Bold ? Font.ExtraBold : font;
                var matched = face.GetGlyphLike(element.CodePoint == '\t' ? ' ' : element.CodePoint, neighbour);
                (element.Glyph, element.Advance) = (matched, matched.Advance * element.Style.Size);
            }
        }
    }

    /// <summary>The width of the widest run of the unshrunk text that no line may break, such as a long word.</summary>
    public float WidestWord()
    {
        float widest = 0, word = 0;
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            // A link breaks where a line is too narrow for it, and so it does not count as one word.
            if (element.CodePoint == '\n' || (i > 0 && LineBreaker.CostBetween(Elements, i, lineWidth: 0) is not null))
            {
                word = 0;
            }

            if (word == 0 && !element.IsBlank && i < paragraphStarts.Length && paragraphStarts[i] != i)
            {
                // A word after a bullet stands at least as far in as the bullet's text, on its first line or below it.
                word = IndentOf(i, scale: 1) is > 0 and var indent && i >= bulletEnds[paragraphStarts[i]] ? indent : 0;
            }

            word += element.Advance + element.Gap;
            widest = element.IsBlank ? widest : Math.Max(widest, word);
        }

        return widest;
    }

    /// <summary>The size of the unshrunk text when wrapped at a width.</summary>
    public Vector2 Measure(float width) => BreakLines(width, scale: 1).Size;

    /// <summary>The least width at which the unshrunk text breaks into no more than a number of lines, none splitting a word.</summary>
    public float WidthFor(int lineCount)
    {
        var (narrow, wide) = (WidestWord(), Measure(float.PositiveInfinity).X);
        if (Fits(narrow))
        {
            return narrow;
        }

        // On a line as wide as the text it fits, and not within its widest word: narrow the width down between the two.
        while (wide - narrow > Tolerance)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = Fits(middle) ? (narrow, middle) : (middle, wide);
        }

        return wide;

        bool Fits(float width)
        {
            var extent = BreakLines(width, scale: 1);
            return !extent.SplitsWord && lines.Count <= lineCount;
        }
    }

    /// <summary>Wraps, then shrinks until the text fits the box or reaches the smallest scale, and places every element.</summary>
    /// <param name="alignment">From (0, 0), bottom left, to (1, 1), top right.</param>
    /// <param name="maxScale">The scale to start from, below 1 for a text that must not be larger than its neighbours.</param>
    /// <param name="oneLineScale">How far a wrapping text may shrink to stay on one line before it wraps.</param>
    public void Arrange(Rect box, Vector2 alignment, bool wrap, float minScale, float maxScale = 1, float oneLineScale = 1)
    {
        if (wrap && oneLineScale < maxScale)
        {
            Arrange(box, alignment, wrap: false, Math.Max(minScale, oneLineScale), maxScale);
            if (!Overflows)
            {
                return;
            }
        }

        Extent extent;
        for (Scale = maxScale; ; Scale = Math.Max(minScale, Scale - ShrinkStep))
        {
            var room = box.Size / Scale;
            extent = BreakLines(wrap ? room.X : float.PositiveInfinity, Scale);
            Overflows = extent.SplitsWord || extent.Size.X > room.X + Tolerance || OverflowsHeight(extent, room);
            if (!Overflows || Scale <= minScale)
            {
                break;
            }
        }

        if (wrap && !Overflows && lines.Count > 1)
        {
            extent = Rewrap(box.Size / Scale);
        }

        LineCount = lines.Count;
        arrangedLines = [.. lines];
        var top = box.Max.Y - ((box.Size.Y - (extent.Size.Y * Scale)) * (1 - alignment.Y));
        foreach (var line in lines)
        {
            var x = box.Min.X + ((box.Size.X - (line.Width * Scale)) * alignment.X) + (line.Indent * Scale);
            var baseline = top - ((LineHeight + Font.CapHeight) / 2 * line.Size * Scale);
            foreach (ref var element in Elements[line.Start..line.End])
            {
                element.Origin = new(x, baseline + (element.Style.Rise * Scale));
                x += (element.Advance * Scale) + element.Gap;
            }

            top -= LineHeight * line.Size * Scale;
        }
    }

    /// <summary>
    /// Replaces the greedy lines, which fill each line as far as it goes, with those that read best. These may take another
    /// line where the box has room for it, to keep a Japanese word whole; where it has none, they keep to the fewest lines.
    /// </summary>
    private Extent Rewrap(Vector2 room)
    {
        foreach (var lineCost in (ReadOnlySpan<float>)[LineBreaker.LineCost, LineBreaker.LineCostInFullBox])
        {
            if (LineBreaker.Wrap(Elements, room.X, Scale, lineCost, lineEnds, Indents(Scale)))
            {
                var extent = PlaceLines(lineEnds, Scale);
                if (!OverflowsHeight(extent, room))
                {
                    return extent;
                }
            }
        }

        return BreakLines(room.X, Scale);
    }

    /// <summary>The indent of a line that would start at each element; empty where no line stands in.</summary>
    private float[] Indents(float scale)
    {
        if (paragraphStarts.Length == 0)
        {
            return [];
        }

        var indents = new float[elements.Count];
        for (var i = 0; i < indents.Length; i++)
        {
            indents[i] = IndentOf(i, scale);
        }

        return indents;
    }

    private bool OverflowsHeight(Extent extent, Vector2 room) =>
        extent.Size.Y - (Leading * LineHeight * fontSize) > room.Y + Tolerance;

    /// <summary>The box that an arranged element takes up in its line.</summary>
    public Rect BoundsOf(in TextElement element)
    {
        var size = element.Style.Size * Scale;
        var bottom = element.Origin.Y - (LineHeight - Font.CapHeight) / 2 * size;
        return new(element.Origin.X, bottom, element.Advance * Scale, LineHeight * size);
    }

    /// <summary>The size of the smallest character after the last arrangement, or 0 for a text with nothing to show.</summary>
    public float SmallestSize()
    {
        var smallest = float.PositiveInfinity;
        foreach (ref var element in Elements)
        {
            smallest = element.IsBlank ? smallest : Math.Min(smallest, element.Style.Size);
        }

        return float.IsPositiveInfinity(smallest) ? 0 : smallest * Scale;
    }

    /// <summary>The text of each line of the last arrangement, without tags and sprites.</summary>
    public IReadOnlyList<string> LineTexts() =>
        [.. arrangedLines.Select(line => string.Concat(elements[line.Start..line.End]
            .Where(element => element.SpriteName is null && element.CodePoint != '\n')
            .Select(element => char.ConvertFromUtf32(element.CodePoint))))];

    public string ToPlainText()
    {
        var text = new StringBuilder();
        foreach (var element in elements.Where(element => element.SpriteName is null))
        {
            text.Append(char.ConvertFromUtf32(element.CodePoint));
        }

        return text.ToString();
    }

    /// <summary>Widths here are those of the unshrunk text, so a gap, which never shrinks, counts for more in smaller text.</summary>
    private Extent BreakLines(float maxWidth, float scale)
    {
        lineEnds.Clear();
        var splitsWord = false;
        for (var start = 0; start < elements.Count; start = lineEnds[^1])
        {
            lineEnds.Add(FindLineEnd(start, maxWidth, scale, ref splitsWord));
        }

        return PlaceLines(lineEnds, scale, splitsWord);
    }

    private Extent PlaceLines(List<int> ends, float scale, bool splitsWord = false)
    {
        lines.Clear();
        var size = Vector2.Zero;
        var start = 0;
        foreach (var end in ends)
        {
            var line = MeasureLine(start, end, scale);
            lines.Add(line);
            size = new(Math.Max(size.X, line.Width), size.Y + (LineHeight * line.Size));
            start = end;
        }

        return new(size, splitsWord);
    }

    private int FindLineEnd(int start, float maxWidth, float scale, ref bool splitsWord)
    {
        var width = IndentOf(start, scale);
        var lastBreak = start;
        for (var i = start; i < elements.Count; i++)
        {
            if (elements[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaker.CostBetween(Elements, i, maxWidth) is not null)
            {
                lastBreak = i;
            }

            width += elements[i].Advance + (elements[i].Gap / scale);
            if (width > maxWidth + Tolerance && i > start && !elements[i].IsBlank)
            {
                splitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return elements.Count;
    }

    private Line MeasureLine(int start, int end, float scale)
    {
        var indent = IndentOf(start, scale);
        float width = indent, inkWidth = 0, size = 0;
        foreach (ref var element in Elements[start..end])
        {
            inkWidth = element.IsBlank ? inkWidth : width + element.Advance;
            width += element.Advance + (element.Gap / scale);
            size = Math.Max(size, element.Style.Size);
        }

        return new(start, end, inkWidth, size, indent);
    }
}
