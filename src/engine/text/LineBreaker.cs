using System.Text;

namespace Duskwall.Engine.Text;

/// <summary>
/// Where a text may wrap, and how good each place is. Blanks and hyphens end words, and a line reads best when it ends with
/// a clause. Japanese is written without blanks and may wrap between characters, but reads best when it wraps after
/// punctuation, then where a run of kana gives way to a new word, and splits a word only when nothing else fits. A link in
/// running text keeps to one line, unless it alone is wider than the line.
/// </summary>
internal static class LineBreaker
{
    private const string NeverStartsLine =
        "、。，．・：；？！ー～〜…‥）」』】〉》〕］｝’”ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ々ゝゞヽヾ％,.!?:;)%";

    private const string NeverEndsLine = "（「『【〈《〔［｛‘“(";

    /// <summary>Marks after which a clause or a sentence ends.</summary>
    private const string EndsClause = "、。，．！？）」』】〉》〕］｝…‥.,;:!?)\"»“”";

    /// <summary>Kana that make the word after them polite, and so begin it: と|お手並み, not とお|手並み.</summary>
    private const string Prefixes = "おご";

    /// <summary>What a line costs, so that fewer lines win over any look but a word split where another line has room.</summary>
    public const float LineCost = 10;

    /// <summary>Makes the fewest lines win over everything, for a box with no room for another.</summary>
    public const float LineCostInFullBox = 1000;

    private const float BetweenWordsCost = 0.1f;
    private const float NewWordCost = 0.15f;

    /// <summary>
    /// A word of one letter (a, I, w), or of two in Cyrillic (на, за, не), reads as the start of the next line's phrase, so
    /// it goes down with it.
    /// </summary>
    private const float AfterShortWordCost = 0.6f;
    private const float InsideWordCost = 30;

    /// <summary>Russian particles that belong to the word after them so closely that a line never ends with one: не | меньше.</summary>
    private static readonly string[] Particles = ["не", "ни"];

    /// <summary>Below these shares of the width a paragraph's last line looks left over: a word alone, or a few words.</summary>
    private const float ShortestLoneWord = 0.5f;
    private const float ShortestLastWords = 0.25f;

    private const float Tolerance = 0.05f;

    /// <summary>
    /// Chooses where the lines of a text end. Every line but the last of a paragraph should fill its width, the last should not
    /// be left over, and the breaks should fall where the text reads best; each is weighed against the others over the whole
    /// text at once. Widths are those of the unshrunk text, so a gap, which never shrinks, counts for more in smaller text.
    /// </summary>
    /// <param name="indents">How far a line that starts at each element stands in; empty where none does.</param>
    /// <returns>False when some line cannot be fitted into the width without splitting a word.</returns>
    public static bool Wrap(
        ReadOnlySpan<TextElement> elements, float maxWidth, float scale, float lineCost, List<int> ends,
        ReadOnlySpan<float> indents = default)
    {
        var count = elements.Length;
        var best = new float[count + 1];
        var from = new int[count + 1];
        var breakCosts = new float[count + 1];
        var paragraphStarts = new int[count + 1];
        Array.Fill(best, float.PositiveInfinity);
        best[0] = 0;
        for (var i = 1; i <= count; i++)
        {
            var isParagraphEnd = i == count || elements[i - 1].CodePoint == '\n';
            breakCosts[i] = isParagraphEnd ? 0 : CostBetween(elements, i, maxWidth) ?? float.NaN;
            paragraphStarts[i] = elements[i - 1].CodePoint == '\n' ? i : paragraphStarts[i - 1];
        }

        for (var start = 0; start < count; start++)
        {
            if (float.IsPositiveInfinity(best[start]))
            {
                continue;
            }

            float width = indents.IsEmpty ? 0 : indents[start], ink = 0;
            bool blankAfterInk = false, severalWords = false;
            for (var i = start; i < count; i++)
            {
                ref readonly var element = ref elements[i];
                width += element.Advance + (element.Gap / scale);
                if (!element.IsBlank)
                {
                    if (width > maxWidth + Tolerance && i > start)
                    {
                        break;
                    }

                    // Without blanks, a place where a new word may begin shows that the line holds more than one word.
                    var startsWord = i > start && breakCosts[i] <= NewWordCost && IsWrittenWithoutBlanks(element.CodePoint);
                    (ink, severalWords) = (width, severalWords || blankAfterInk || startsWord);
                }
                else
                {
                    blankAfterInk |= ink > 0;
                }

                var end = i + 1;
                if (float.IsNaN(breakCosts[end]))
                {
                    continue;
                }

                var share = ink / maxWidth;
                var isParagraphEnd = end == count || element.CodePoint == '\n';
                var look = !isParagraphEnd ? (1 - share) * (1 - share)
                    : start == paragraphStarts[start] ? 0
                    : LeftOver(share, severalWords ? ShortestLastWords : ShortestLoneWord);
                var cost = best[start] + lineCost + breakCosts[end] + look;
                if (cost < best[end])
                {
                    (best[end], from[end]) = (cost, start);
                }

                if (element.CodePoint == '\n')
                {
                    break;
                }
            }
        }

        ends.Clear();
        if (float.IsPositiveInfinity(best[count]))
        {
            return false;
        }

        for (var end = count; end > 0; end = from[end])
        {
            ends.Add(end);
        }

        ends.Reverse();
        return true;
    }

    /// <summary>A last line shorter than its least share costs more than any unevenness of the lines above it.</summary>
    private static float LeftOver(float share, float least) => share < least ? 2 + (10 * (least - share)) : 0;

    /// <summary>What a line break before an element costs the look of the text; null where a line must not break.</summary>
    /// <param name="lineWidth">The width of the unshrunk line, which keeps whole any link that is no wider.</param>
    public static float? CostBetween(ReadOnlySpan<TextElement> elements, int index, float lineWidth)
    {
        ref readonly var before = ref elements[index - 1];
        ref readonly var after = ref elements[index];
        var next = index + 1 < elements.Length ? elements[index + 1].CodePoint : 0;
        if (!CanBreakBetween(before, after) || IsInsideLinkThatFits(before, after, lineWidth))
        {
            return null;
        }

        if (before.IsBlank)
        {
            var word = index - 1;
            while (word > 0 && elements[word].IsBlank)
            {
                word--;
            }

            return EndsClause.Contains((char)elements[word].CodePoint) ? 0
                : IsParticle(elements, word) ? null
                : IsShortWord(elements, word) ? AfterShortWordCost
                : BetweenWordsCost;
        }

        if (!(IsWrittenWithoutBlanks(before.CodePoint) || IsWrittenWithoutBlanks(after.CodePoint)))
        {
            return BetweenWordsCost;
        }

        return EndsClause.Contains((char)before.CodePoint) || NeverEndsLine.Contains((char)after.CodePoint) ? 0
            : StartsWord(before.CodePoint, after.CodePoint, next) ? NewWordCost
            : InsideWordCost;
    }

    private static bool IsInsideLinkThatFits(in TextElement before, in TextElement after, float lineWidth) =>
        before.Style.Link is { } link && link == after.Style.Link && after.LinkWidth <= lineWidth + Tolerance;

    /// <param name="last">The word's last element.</param>
    private static bool IsShortWord(ReadOnlySpan<TextElement> elements, int last)
    {
        var first = last;
        while (first > 0 && !elements[first - 1].IsBlank)
        {
            first--;
        }

        for (var i = first; i <= last; i++)
        {
            if (!Rune.IsValid(elements[i].CodePoint) || !Rune.IsLetter(new Rune(elements[i].CodePoint)))
            {
                return false;
            }
        }

        return last == first || (last == first + 1 && elements[last].CodePoint is >= 0x400 and < 0x530);
    }

    /// <param name="last">The word's last element.</param>
    private static bool IsParticle(ReadOnlySpan<TextElement> elements, int last)
    {
        if (last < 1 || (last > 1 && !elements[last - 2].IsBlank))
        {
            return false;
        }

        foreach (var particle in Particles)
        {
            if (char.ToLowerInvariant((char)elements[last - 1].CodePoint) == particle[0]
                && char.ToLowerInvariant((char)elements[last].CodePoint) == particle[1])
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanBreakBetween(in TextElement before, in TextElement after)
    {
        if (after.IsBlank || (before.Style.NoBreak && after.Style.NoBreak) || NeverStartsLine.Contains((char)after.CodePoint))
        {
            return false;
        }

        return before.IsBlank
            || (before.CodePoint == '-' && char.IsLetter((char)after.CodePoint))
            || ((IsWrittenWithoutBlanks(before.CodePoint) || IsWrittenWithoutBlanks(after.CodePoint))
                && !NeverEndsLine.Contains((char)before.CodePoint)
                && !(IsDigit(before.CodePoint) && IsWrittenWithoutBlanks(after.CodePoint)));
    }

    /// <summary>
    /// Particles and endings are written in hiragana, so where hiragana is followed by kanji, katakana, a letter or a number
    /// a new word usually begins: 壁が|一枚, ここまで|歩いた, まずは|3000.
    /// </summary>
    private static bool StartsWord(int before, int after, int next) =>
        IsHiragana(before) && !Prefixes.Contains((char)before)
        && (IsKanji(after) || IsKatakana(after) || char.IsAsciiLetterOrDigit((char)after) || IsDigit(after)
            || (Prefixes.Contains((char)after) && IsKanji(next)));

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is (>= 0x30A0 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsKanji(int codePoint) => codePoint is (>= 0x3400 and <= 0x9FFF) or 0x3005;

    /// <summary>A number keeps the counter or particle that follows it: 2つ目, 3000を.</summary>
    private static bool IsDigit(int codePoint) => codePoint is (>= '0' and <= '9') or (>= 0xFF10 and <= 0xFF19);

    public static bool IsWrittenWithoutBlanks(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
