/*
 * Lays out rich text in labels with a font size of 40 and checks the plain text, the lines, the
 * fitted size and the quads that are drawn. Show puts a label in a box of the given size under the
 * fixture's Root; a test may then set further properties, and reads the label's measurements or
 * calls Draw for the vertices. A letter, a sprite or a piece of underline is one quad of six
 * vertices, which is why vertices are taken in chunks of six. Expected lines are written as one
 * string with '|' between them.
 */
using Duskwall.Tests.Canvases;

namespace Duskwall.Tests.RichText;

public sealed class LabelTests : CanvasFixture
{
    /// <summary>
    /// A tag counts only if it is known and its value is valid: an unknown name, a colour of two
    /// digits, a negative size or a sprite without a name stays visible as text. An unclosed tag is
    /// hidden all the same, and so is a closing one that nothing opened. Blanks are kept, even at
    /// the start.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><nobr>c</nobr><size=50%>d</size><voffset=4>e", "abcde")]
    [InlineData("  a  <color=#FF0000>b", "  a  b")]
    [InlineData("<sprite name=\"icn_cash_64\" tint=0>5</color>", "5")]
    [InlineData("1 < 2 <x> <color=#12> <size=-1> <sprite> <", "1 < 2 <x> <color=#12> <size=-1> <sprite> <")]
    public void Tags_are_hidden_and_everything_else_is_shown_as_written(string text, string shown) =>
        Assert.Equal(shown, Show(text).PlainText);

    [Fact]
    public void Each_kind_of_tag_nests_on_its_own_and_sprites_take_the_colour_only_when_tinted()
    {
        const string sprites = "<sprite name=\"ui_circle\" tint=1><sprite name=\"ui_circle\" tint=0>";
        Show($"a<color=#FF0000><b>b<color=#00FF0080>c</b></color>d{sprites}").Color = Color.Black;
        var (red, green) = (new Color(1, 0, 0), Color.Rgb(0x00FF00, 128 / 255f));
        // In drawing order: a, b, c, d, the tinted sprite, the untinted one. The closing b tag
        // arrives while green is still open and must not end it; the closing colour tag then goes
        // back to red, not to black. The tinted sprite takes that red and the other stays white.
        Color[] expected = [Color.Black, red, green, red, red, Color.White];
        Assert.Equal(expected.Select(color => color.Packed), Draw().Vertices.ToArray().Chunk(6).Select(quad => quad[0].Color));
    }

    /// <summary>
    /// A height of 50 holds one line at full size, 100 two and 150 three, the empty line included.
    /// "one two three" wraps at 180 by 100 but has to shrink at 220 by 50. Text in nobr and a
    /// single long word shrink although there is height to wrap. Only when shrinking is not enough,
    /// as for "Unterbrechung" at 100, is the word broken and overflow reported.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 50, 1, false, false)]
    [InlineData("one two three", 180, 100, 2, false, false)]
    [InlineData("one two three", 220, 50, 1, true, false)]
    [InlineData("one\n\ntwo", 400, 150, 3, false, false)]
    [InlineData("<nobr>one two three</nobr>", 220, 200, 1, true, false)]
    [InlineData("Unterbrechung", 220, 200, 1, true, false)]
    [InlineData("Unterbrechung", 100, 200, 2, true, true)]
    [InlineData("ゾンビから基地を守れ", 210, 100, 2, false, false)]
    public void Text_wraps_then_shrinks_then_reports_overflow(
        string text, float width, float height, int lines, bool shrunk, bool overflows)
    {
        var label = Show(text, width, height);
        Assert.Equal((lines, shrunk, overflows), (label.LineCount, label.FittedFontSize < label.FontSize, label.Overflows));
    }

    /// <summary>
    /// The text is a little too wide for 220 at full size, and the height of 100 has room for two
    /// lines. A scale of 1 allows no shrinking, so it wraps; 0.6 allows enough to stay on one line;
    /// 0.97 is not enough, and then the text wraps at full size rather than slightly shrunk.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(0.6f, 1, true)]
    [InlineData(0.97f, 2, false)]
    public void A_text_may_shrink_so_far_to_stay_on_one_line_before_it_wraps(float oneLineScale, int lines, bool shrunk)
    {
        var label = Show("one two three", 220, 100);
        label.OneLineScale = oneLineScale;
        Assert.Equal((lines, shrunk), (label.LineCount, label.FittedFontSize < label.FontSize));
    }

    // Nineteen characters fit a line of 760, where most of the longer lines would wrap inside a word if wrapped greedily.
    [Theory]
    [InlineData("ここに2つ目", 150, 400, "ここに|2つ目")]
    [InlineData("ここに人々", 170, 400, "ここに|人々")]
    [InlineData("ここでにゃ", 170, 400, "ここ|でにゃ")]
    [InlineData("これは「箱」です", 130, 400, "これは|「箱」|です")]
    [InlineData("ここで。", 150, 400, "ここ|で。")]
    [InlineData("準備は整った。ここまで歩いたことを後悔させてやれ。", 760, 200, "準備は整った。ここまで|歩いたことを後悔させてやれ。")]
    [InlineData("壁はまだ立っている。私も驚いているよ。あとは君に任せる。", 760, 200, "壁はまだ立っている。私も驚いているよ。|あとは君に任せる。")]
    [InlineData("弾薬は工場で作るの。強化して。手作りはもううんざり。", 760, 200, "弾薬は工場で作るの。強化して。|手作りはもううんざり。")]
    [InlineData("インターネット接続を確認して、もう一度お試しください。", 760, 200, "インターネット接続を確認して、|もう一度お試しください。")]
    [InlineData("コンセントが足りないわ。土地を空けて二つ目の発電所を建てましょう。", 760, 200, "コンセントが足りないわ。土地を空けて|二つ目の発電所を建てましょう。")]
    [InlineData("さあ、これからゆっくりとお手並み拝見といこうか。", 760, 200, "さあ、これからゆっくりと|お手並み拝見といこうか。")]
    [InlineData("壁の向こうに見えるのは、インターネットセキュリティ、そして君だ。", 760, 200, "壁の向こうに見えるのは、|インターネットセキュリティ、|そして君だ。")]
    [InlineData("威力もレベル上限もアップ。どの建物にも付けられるわ。次からは自腹ね。", 680, 200, "威力もレベル上限もアップ。|どの建物にも付けられるわ。|次からは自腹ね。")]
    [InlineData("壁の向こうに見えるのは、インターネットセキュリティ、そして君だ。", 760, 100, "壁の向こうに見えるのは、インターネット|セキュリティ、そして君だ。")]
    public void Japanese_keeps_counters_and_punctuation_with_their_neighbours_and_wraps_at_a_clause_then_a_new_word_then_anywhere(
        string text, float width, float height, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(text, width, height).Lines));

    /// <summary>
    /// In the first case "three" goes down to join "four"; in the second "five six" are two words
    /// already, so the first line stays full. A newline in the text is kept as a break of its own.
    /// Lines keep the blank they wrapped at, which is why it is trimmed before comparing.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 300, "one two|three four")]
    [InlineData("one two three four five six", 420, "one two three four|five six")]
    [InlineData("one two\nthree four five six seven", 1000, "one two|three four five six seven")]
    [InlineData("ゾンビから基地を守れ", 370, "ゾンビから|基地を守れ")]
    [InlineData("Größere Kanone, größerer Appetit. Jetzt die Fabrik.", 900, "Größere Kanone, größerer Appetit.|Jetzt die Fabrik.")]
    [InlineData("Mehr Land, mehr Energie. Bau ruhig weiter: Die Nachbarn beschweren sich nicht.", 900, "Mehr Land, mehr Energie. Bau ruhig weiter:|Die Nachbarn beschweren sich nicht.")]
    [InlineData("Mehr Land, mehr Energie. Bau ruhig weiter: Die Nachbarn beschweren sich nicht.", 640, "Mehr Land, mehr Energie.|Bau ruhig weiter: Die Nachbarn|beschweren sich nicht.")]
    public void Wrapped_lines_fill_the_box_but_leave_no_word_alone_on_the_last(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(text, width, 400).Lines.Select(line => line.TrimEnd())));

    // A link moves down whole where the line has no room left for it, and breaks between its words only when it alone is too
    // long for any line; one that is not a link breaks as any other words do.
    [Theory]
    [InlineData("you agree to our <link=\"p\">Privacy Policy</link> and our <link=\"t\">Terms of Use</link>.", 560,
        "you agree to our|Privacy Policy and our|Terms of Use.")]
    [InlineData("you agree to our <u>Privacy Policy</u> and our <u>Terms of Use</u>.", 560,
        "you agree to our Privacy|Policy and our Terms of Use.")]
    [InlineData("see our <link=\"p\">Privacy Policy</link> now", 200, "see our|Privacy|Policy|now")]
    [InlineData("同意します<link=\"p\">プライバシーポリシー</link>に", 480, "同意します|プライバシーポリシーに")]
    public void A_link_keeps_to_one_line_unless_it_alone_is_wider(string text, float width, string lines)
    {
        var label = Show(text, width, 400);
        // The size is compared too, because shrinking the text would be another way to keep a link
        // on one line.
        Assert.Equal((lines, false), (string.Join('|', label.Lines.Select(line => line.TrimEnd())), label.FittedFontSize < label.FontSize));
    }

    /// <summary>
    /// The letter c at 50% of 40 gives 20, and the long word shrinks to 22. A text of blanks alone
    /// has no visible letter to measure and gives 0.
    /// </summary>
    [Theory]
    [InlineData("abc", 1000, 40)]
    [InlineData("ab<size=50%>c</size> ", 1000, 20)]
    [InlineData("Unterbrechung", 100, 22)]
    [InlineData(" ", 1000, 0)]
    public void Smallest_size_counts_rich_text_sizes_and_shrinking(string text, float width, float smallest) =>
        Assert.Equal(smallest, Show(text, width, 60).SmallestFittedFontSize, 0.01f);

    /// <summary>
    /// The second case is narrow enough to shrink the text, yet its gap must pass the same range as
    /// the others. The gap of 24 is in canvas units, two to a pixel on this screen, so it is 12
    /// pixels; the rest of the range leaves room for the blank edge of the letter itself.
    /// </summary>
    [Theory]
    [InlineData("<sprite name=\"ui_circle\" tint=0>2x Cash", 1000, false)]
    [InlineData("<sprite name=\"ui_circle\" tint=0>2x Bargeld", 150, true)]
    [InlineData("Cash<sprite name=\"ui_circle\" tint=0>", 1000, false)]
    public void An_inline_sprite_keeps_its_gap_from_a_letter_against_it_even_in_shrunk_text(string text, float width, bool shrinks)
    {
        var label = Show(text, width, 50);
        (label.SpriteGap, label.Color) = (24, Color.Black);

        // Letters are drawn black and the sprite white, so the quads tell which is which.
        var quads = Draw().Vertices.ToArray().Chunk(6).Select(quad => (
            IsSprite: quad[0].Color == Color.White.Packed,
            Left: quad.Min(vertex => vertex.Position.X),
            Right: quad.Max(vertex => vertex.Position.X))).ToList();
        var sprite = quads.FindIndex(quad => quad.IsSprite);
        // A leading sprite is measured to the letter on its right, any other to the letter on its
        // left.
        var gap = sprite == 0 ? quads[1].Left - quads[0].Right : quads[sprite].Left - quads[sprite - 1].Right;

        Assert.Equal(shrinks, label.FittedFontSize < label.FontSize);
        Assert.False(label.Overflows);
        Assert.InRange(gap, 12, 16);
    }

    /// <summary>
    /// The first text mixes accented Latin, Turkish, Cyrillic, Japanese and Korean. The second ends
    /// in a private-use code point, which takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("Zażółć ğİş Привет 基地 기지", false)]
    [InlineData("a\U0010FFFD", true)]
    public void Label_knows_whether_a_character_has_no_glyph(string text, bool lacks) => Assert.Equal(lacks, Show(text).LacksGlyph);

    [Theory]
    [InlineData("one two", true)]
    [InlineData("one<sprite name=\"ui_circle\" tint=0>", true)]
    [InlineData("   ", false)]
    public void The_text_bounds_hold_every_drawn_letter_and_picture_and_are_empty_for_blanks(string text, bool shows)
    {
        var label = Show(text, 600, 100);
        var (bounds, rect) = (label.TextBounds, label.RectTransform.ScreenRect);
        var drawn = Draw().Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();

        Assert.Equal(shows, bounds.Width > 0);
        // Blanks may leave no vertices at all, and Min and Max throw on an empty list.
        if (shows)
        {
            // The bounds are in the label's own space and the vertices in screen pixels, so the
            // corners are converted first. Letters may lie some pixels inside the bounds but at
            // most one outside.
            var (left, right) = (label.RectTransform.LocalToScreen(bounds.Min).X, label.RectTransform.LocalToScreen(bounds.Max).X);
            Assert.InRange(drawn.Min(), left - 1, left + 8);
            Assert.InRange(drawn.Max(), right - 12, right + 1);
            // Rules out bounds that merely repeat the box, which would hold every letter as well.
            Assert.True(right - left < rect.Width / 2);
        }
    }

    [Fact]
    public void Link_is_found_only_under_its_own_words()
    {
        var label = Show("see\n<link=\"https://a.example/?q=1\"><color=white><u>terms</color></u></link>\nhere", 400, 150);
        var middle = Screen.Size / 2;
        Assert.Equal("https://a.example/?q=1", label.FindLinkAt(middle));
        // Lines are 25 pixels apart, so the first two points fall on "see" and "here". The third
        // is beside "terms", past its end but still inside the box, which reaches 100 pixels to
        // each side.
        Assert.All<Vector2>([new(0, 25), new(0, -25), new(60, 0)], offset => Assert.Null(label.FindLinkAt(middle + offset)));
    }

    /// <summary>
    /// Each underlined character has a quad of its own. On one line that is six letters and the
    /// blank, 7; at 120 the text wraps at the blank, which then gets none, leaving 6.
    /// </summary>
    [Theory]
    [InlineData(400, 7)]
    [InlineData(120, 6)]
    public void Underline_runs_under_the_blanks_between_words_but_not_past_the_end_of_a_wrapped_line(float width, int underlines)
    {
        Show("<u>one two</u>", width, 150);
        Assert.Equal(6 + underlines, Draw().Vertices.Length / 6);
    }

    [Fact]
    public void Labels_of_one_size_group_share_the_smallest_fitted_size_and_grow_back_when_the_long_one_goes()
    {
        var group = new TextSizeGroup();
        var (shortOne, longOne, alone) = (Show("Power", 220, 50), Show("Geschütztürme", 220, 50), Show("Power", 220, 50));
        (shortOne.SizeGroup, longOne.SizeGroup) = (group, group);

        // The upper limit of 39 proves that the long text really shrank; otherwise the next
        // comparison could pass with all labels at 40.
        Assert.InRange(longOne.FittedFontSize, 20, 39);
        Assert.Equal((longOne.FittedFontSize, 40f), (shortOne.FittedFontSize, alone.FittedFontSize));
        Assert.False(longOne.Overflows);

        // An inactive label no longer counts towards the size of its group, so the short one
        // returns to its full 40.
        longOne.SceneObject.SetActive(false);
        Assert.Equal(40, shortOne.FittedFontSize);
        longOne.SceneObject.SetActive(true);
        longOne.Text = "Energie";
        Assert.Equal((40f, 40f), (shortOne.FittedFontSize, longOne.FittedFontSize));
    }

    [Fact]
    public void A_grown_member_of_a_size_group_has_its_neighbours_drawn_again()
    {
        var group = new TextSizeGroup();
        var (first, second) = (Show("Power", 220, 50), Show("Geschütztürme", 220, 50));
        (first.SizeGroup, second.SizeGroup) = (group, group);
        var shrunk = Draw().Vertices.ToArray();

        // Only the second label is touched. The first must still be drawn anew, because the size
        // it takes from the group has risen.
        second.Text = "Fabrik";
        var grown = Draw().Vertices.ToArray();

        // The first five quads are the letters of "Power", whose own text did not change.
        static float WidthOfPower(UiVertex[] vertices) =>
            vertices[..30].Max(vertex => vertex.Position.X) - vertices[..30].Min(vertex => vertex.Position.X);
        Assert.True(WidthOfPower(grown) > WidthOfPower(shrunk) * 1.05f);
    }

    [Theory]
    [InlineData("Вкладывайте всё в слабое звено!")]
    [InlineData("А сейчас — на одной надежде.")]
    [InlineData("Then build a wall around a tower")]
    public void A_word_of_one_letter_or_a_short_cyrillic_one_goes_down_with_the_word_after_it(string text)
    {
        foreach (var width in new[] { 420f, 480, 540 })
        {
            var lines = Show(text, width, 400).Lines;
            Assert.All(lines.SkipLast(1), line =>
            {
                // The last line is skipped, since no word follows it. On the others the closing
                // word may not be a single letter, nor two letters starting at U+0400 or above,
                // where the Cyrillic block begins. A dash is no letter and may end a line, and so
                // may a short Latin word such as "in".
                var last = line.TrimEnd().Split(' ')[^1];
                Assert.False(last.All(char.IsLetter) && (last.Length == 1 || (last.Length == 2 && last[0] >= 0x400)), $"\"{line}\" at {width}");
            });
        }
    }

    /// <summary>
    /// The expected width is that of the word shown alone. A hyphen and a newline both allow a
    /// break, so "known" stands without "well-"; nobr makes "Skip 30m" one run with its blank;
    /// Japanese may break between its characters, so a single one is the widest.
    /// </summary>
    [Theory]
    [InlineData("Privacy Policy", "Privacy")]
    [InlineData("Vilkår og betingelser", "betingelser")]
    [InlineData("well-known", "known")]
    [InlineData("a\nlongest", "longest")]
    [InlineData("<nobr>Skip 30m</nobr> now", "Skip 30m")]
    [InlineData("個人情報保護方針", "個")]
    public void The_widest_word_is_the_widest_run_that_no_line_may_break(string text, string word) =>
        Assert.Equal(Show(word).PreferredSize.X, Show(text).WidestWord, 0.5f);

    /// <summary>The least width for some lines is that of the widest line where the text breaks best, and holds it unshrunk.</summary>
    [Theory]
    [InlineData("Terms and Conditions", 2, "Terms and|Conditions")]
    [InlineData("Terms and Conditions", 1, "Terms and Conditions")]
    [InlineData("one two three", 3, "one|two|three")]
    [InlineData("Unterbrechung", 2, "Unterbrechung")]
    [InlineData("個人情報保護方針", 2, "個人情報|保護方針")]
    public void The_width_for_a_number_of_lines_is_that_of_the_widest_line_of_the_best_break(string text, int lines, string best)
    {
        var width = Show(text).WidthFor(lines);
        Assert.Equal(best.Split('|').Max(line => Show(line).PreferredSize.X), width, 0.5f);
        // The half unit keeps rounding from pushing the widest line over the edge. The line count
        // comes from the expected break, not from the argument: a single word asked for two lines
        // still takes one.
        var fitted = Show(text, width + 0.5f);
        Assert.Equal((best.Split('|').Length, false), (fitted.LineCount, fitted.FittedFontSize < fitted.FontSize));
    }

    /// <summary>
    /// Japanese comes from a heavier face than the game's: the letters and digits of a Japanese text are drawn in that face,
    /// and so take other widths than on their own, while a text without Japanese keeps the game's letters.
    /// </summary>
    [Theory]
    [InlineData("Duskwall 3000", "の", true)]
    [InlineData("<b>Duskwall</b> 3000", "<b>基地</b>", true)]
    [InlineData("Duskwall 3000", "Привет", false)]
    public void Letters_beside_japanese_are_drawn_in_its_face(string latin, string beside, bool changes)
    {
        // Subtracting the neighbour's own width leaves what the Latin part takes up beside it. A
        // difference of over 2% from its width alone counts as a change of face, which keeps small
        // rounding differences out.
        var together = Show(latin + beside).PreferredSize.X - Show(beside).PreferredSize.X;
        var alone = Show(latin).PreferredSize.X;
        Assert.Equal(changes, Math.Abs(together - alone) > alone * 0.02f);
    }

    /// <summary>However the width falls, "не" and "ни" stay on the line of the word they belong to, where a cheaper break would leave them behind.</summary>
    [Fact]
    public void The_russian_particles_never_end_a_line()
    {
        string[] texts = ["Стена всё ещё стоит. Я удивлён не меньше вашего. Теперь она ваша.", "Они не стучатся, и ни одна пуля не летит мимо. Не ждите."];
        foreach (var text in texts)
        {
            for (var width = 300f; width <= 1000; width += 20)
            {
                var label = Show(text, width, 400);
                // Overflow is ruled out first, because a text that does not fit may be broken
                // inside its words, and then the line ends would prove nothing.
                Assert.False(label.Overflows, $"{text} at {width}");
                Assert.All(label.Lines.SkipLast(1), line =>
                    Assert.DoesNotMatch(@"(^|\s)[нН][еи]\s*$", line));
            }
        }
    }

    /// <summary>
    /// With a hanging indent, a paragraph that begins with a bullet, a mark and blanks, wraps under its first word; any other
    /// paragraph, and any text without the indent, wraps at the left of the box.
    /// </summary>
    [Theory]
    [InlineData("- one one one one one one", true, true)]
    [InlineData("<color=#D2712DFF>-</color> one one one one one one", true, true)]
    [InlineData("first\n-  one one one one one one", true, true)]
    [InlineData("- one one one one one one", false, false)]
    [InlineData("one one one one one one one", true, false)]
    [InlineData("-one one one one one one", true, false)]
    public void A_wrapped_line_after_a_bullet_starts_under_the_bullet_s_text(string text, bool hangs, bool indented)
    {
        var label = Show(text, 400, 400);
        (label.HangingIndent, label.Color, label.Alignment) = (hangs, Color.Black, Align.TopLeft);

        // Each letter is one quad, and the tops of the letters of a line lie closer together than the lines, 25 pixels apart on
        // this screen: top line first.
        var lines = new List<List<float>>();
        // Infinity makes the very first quad open a line, so there is always a last list to add
        // to.
        var lastTop = float.PositiveInfinity;
        foreach (var (top, x) in Draw().Vertices.ToArray().Chunk(6)
            .Select(quad => (Top: quad.Max(vertex => vertex.Position.Y), Left: quad.Min(vertex => vertex.Position.X)))
            .OrderByDescending(quad => quad.Top))
        {
            if (lastTop - top > 15)
            {
                lines.Add([]);
            }

            lastTop = top;
            lines[^1].Add(x);
        }

        // The quads came sorted by height, so the left edges within a line are in no useful order
        // until now.
        lines.ForEach(line => line.Sort());
        var bulleted = lines[text.StartsWith("first", StringComparison.Ordinal) ? 1 : 0];
        var under = lines[^1][0];

        // The positions below mean something only if the text did wrap and the quads were grouped
        // into as many lines as the label reports.
        Assert.True(label.LineCount >= 2 && lines.Count == label.LineCount && !label.Overflows, string.Join(" | ", label.Lines));
        if (indented)
        {
            // The first left edge more than 5 pixels beyond the bullet's is that of the first
            // word. Without an indent, the last line must instead start within 3 pixels of the
            // line's first character.
            Assert.Equal(bulleted.First(x => x > bulleted[0] + 5), under, 0.5f);
        }
        else
        {
            Assert.InRange(under, bulleted[0] - 3, bulleted[0] + 3);
        }

        Assert.Equal(text.Replace("<color=#D2712DFF>", "").Replace("</color>", ""), label.PlainText);
    }

    /// <param name="room">The box's width: 0 as narrow as the words before the last, 1 as wide as the whole text.</param>
    [Theory]
    [InlineData(1.1f, "Hoppa över  30m", false)]
    [InlineData(0.5f, "Hoppa över  |30m", false)]
    [InlineData(-0.5f, "Hoppa över  |30m", true)]
    public void A_text_that_breaks_only_before_its_last_word_shrinks_rather_than_break_before(float room, string lines, bool shrunk)
    {
        // A room of 0.5 gives a box wide enough for the first two words but not for the whole, so
        // the text breaks before "30m". At -0.5 the box is narrower than those two words, which
        // may not be parted, so they shrink.
        var (verb, whole) = (Show("Hoppa över").PreferredSize.X, Show("Hoppa över  30m").PreferredSize.X);
        var label = Show("Hoppa över  30m", verb + (room * (whole - verb)), 200);
        label.BreaksOnlyBeforeLastWord = true;
        Assert.Equal((lines, shrunk), (string.Join('|', label.Lines), label.FittedFontSize < label.FontSize));
        // The words before the last count as one unbreakable run, without the blanks that follow
        // them.
        Assert.Equal(verb, label.WidestWord, 0.5f);
    }

    /// <summary>
    /// Every call adds one more label to the same Root, and earlier ones stay, so Draw also returns
    /// their quads. The default width is ample for the short samples whose preferred widths serve
    /// as a measure.
    /// </summary>
    private Label Show(string text, float width = 1000, float height = 200) =>
        Root.Add(Box(width, height, new Label { Text = text, FontSize = 40 })).Get<Label>();
}
