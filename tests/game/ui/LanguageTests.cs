using System.Text.RegularExpressions;
using Game.Art;
using Game.Features.Localization;
using Game.Features.Waves;
using Services.Localization;

namespace Duskwall.Tests.Ui;

public sealed class LanguageTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Language_has_every_text_with_the_placeholders_of_English_and_a_glyph_for_each_character(Language language)
    {
        using var host = new HeadlessHost();
        var (english, texts) = (Table(Language.English), Table(language));

        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, text =>
        {
            Assert.Equal(Markers(english[text.Key]), Markers(text.Value));
            Assert.False(Kit.Body(text.Value).Get<Label>().LacksGlyph);
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_screen_shows_a_raw_key_a_missing_glyph_text_outside_its_box_text_shrunk_below_the_smallest_size_a_lone_last_word_a_dialog_in_two_sizes_or_a_boss_title_in_the_margin(
        Language language)
    {
        var texts = Table(language);
        HashSet<string> faults = [];
        var tour = new Tour(language, new Vector2(540, 960), screen =>
        {
            faults.UnionWith(DialogsInTwoSizes().Select(fault => $"{screen}: {fault}"));
            foreach (var label in SceneManager.FindAll<Label>())
            {
                // The notice comes before any choice of language, and its English "Accept" reads like its key.
                var isRawKey = Regex.IsMatch(label.PlainText, @"^[A-Z][a-z]+([A-Z][a-z]+)+\d*$")
                    || (screen != "notice" && texts.ContainsKey(label.PlainText) && !texts.ContainsValue(label.PlainText));
                var tooSmall = label.SmallestFittedFontSize is > 0 and < Theme.SmallestText;
                if (isRawKey || label.LacksGlyph || label.Overflows || tooSmall || EndsWithALoneWord(label) || IsBossTitleInTheMargin(screen, label))
                {
                    faults.Add($"{screen}: {label.SceneObject}: \"{label.PlainText}\" at {label.SmallestFittedFontSize:0.#}");
                }
            }
        });

        tour.Stages.ForEach(stage => stage.Play());

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public static TheoryData<Language, int> LanguagesOnBothScreens()
    {
        var data = new TheoryData<Language, int>();
        foreach (var language in Enum.GetValues<Language>())
        {
            data.Add(language, 540);
            data.Add(language, 1080);
        }

        return data;
    }

    /// <summary>
    /// A link in the notice's sentence is read and tapped as one thing, so no line break falls inside it. A first start shows
    /// the notice in English, before any choice of language; the sentence of every other language is put into the same box.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesOnBothScreens))]
    public void The_notice_keeps_each_link_on_one_line(Language language, int width)
    {
        List<string> links = [];
        var shown = false;
        var tour = new Tour(language, new Vector2(width, width * 16 / 9f), screen =>
        {
            foreach (var label in SceneManager.FindAll<Label>().Where(label => screen == "notice" && label.Text.Contains("<link=")))
            {
                shown = true;
                label.Text = LocalizationService.GdprPanelContent;
                var lines = label.Lines.Select(line => line.Trim()).ToList();
                links.AddRange(Regex.Matches(label.Text, "<link=[^>]*>(.*?)</link>")
                    .Select(match => Regex.Replace(match.Groups[1].Value, "<[^>]+>", ""))
                    .Where(link => !lines.Any(line => line.Contains(link)))
                    .Select(link => $"\"{link}\" in: {string.Join(" | ", lines)}"));
            }
        });

        tour.Stages.First(stage => stage.Name == "start").Play();

        Assert.True(shown);
        Assert.True(links.Count == 0, string.Join("\n", links));
    }

    /// <summary>
    /// The sentences of a dialog read as one text at one size: where one does not fit, it wraps, and where the dialog is too short
    /// for them, they all shrink alike. Its notes, the smallest text, name figures and bars rather than speak, and keep to their size.
    /// </summary>
    private static IEnumerable<string> DialogsInTwoSizes() => SceneManager.FindAll<Label>()
        .Where(label => label.Wrap && label.Font == Font.SemiBold && label.OutlineWidth == 0 && label.FontSize > Theme.SmallestText)
        .Where(label => label.PlainText.Length > 0 && DialogOf(label) is not null)
        .GroupBy(label => DialogOf(label)!)
        .Where(dialog => dialog.Select(label => MathF.Round(label.FittedFontSize, 1)).Distinct().Count() > 1)
        .Select(dialog =>
            $"{dialog.Key}: " + string.Join(", ", dialog.Select(label => $"\"{label.PlainText}\" at {label.FittedFontSize:0.#}")));

    /// <summary>The window of a dialog that a label is in, if it is in one.</summary>
    private static SceneObject? DialogOf(Label label)
    {
        var node = label.SceneObject;
        while (node is not null && node.Name != "Frame")
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>
    /// The big titles of the boss screens, announcement, victory and loss, keep the screen's side margin with their outline:
    /// a long one shrinks rather than runs out to the edges. Only where each has come to rest: they rush in from off the screen.
    /// </summary>
    private static bool IsBossTitleInTheMargin(string screen, Label label)
    {
        var isBossScreen = screen is "boss-announcement" or "boss-victory" or "boss-loss"
            && (label.SceneObject.FindInParents<BossWaveAnnouncementPanelView>() is not null
                || label.SceneObject.FindInParents<BossWaveResultPanelView>() is not null);
        if (!isBossScreen || label.FontSize < Kit.Title().Get<Label>().FontSize || label.TextBounds.Width <= 0)
        {
            return false;
        }

        var scale = label.SceneObject.FindInParents<Canvas>()!.ScaleFactor;
        var (bounds, outline) = (label.TextBounds, label.OutlineWidth * label.FittedFontSize);
        var (left, right) = (label.RectTransform.LocalToScreen(bounds.Min).X, label.RectTransform.LocalToScreen(bounds.Max).X);
        var margin = (Theme.Margin + outline) * scale;
        return left < margin - 0.5f || right > Screen.Size.X - margin + 0.5f;
    }

    /// <summary>
    /// A wrapped paragraph whose last line is one word, less than half as long as its longest line, reads as a mistake:
    /// "keep?", "ません。". Text written without blanks counts as one word per line. Two words, as in "Skip 30m", have no
    /// better break, nor have words of which all but the last are kept together. Lengths count a wide character, as in 基地, twice, since it is about twice as wide as a letter.
    /// </summary>
    private static bool EndsWithALoneWord(Label label)
    {
        var (lines, paragraph) = (label.Lines, label.PlainText.Split('\n')[^1]);
        var (taken, length) = (0, 0);
        while (taken < lines.Count && length < paragraph.Length)
        {
            length += lines[lines.Count - ++taken].Length;
        }

        // Words kept together, as the verb of "Hoppa över 30m", count as one.
        var together = Regex.Replace(label.Text.Split('\n')[^1], "<nobr>.*?</nobr>", "x");
        var words = label.BreaksOnlyBeforeLastWord
            ? Math.Min(2, paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length)
            : Regex.Replace(together, "<[^>]+>", "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        var last = taken > 1 && words != 2 ? lines[^1].Trim() : " ";
        return !last.Contains(' ') && Width(last) * 2 < lines.TakeLast(taken).Max(line => Width(line.Trim()));
    }

    private static int Width(string line) => line.Sum(character => character is >= '\u2E80' and <= '\uFFDC' ? 2 : 1);

    private static Dictionary<string, string> Table(Language language) => File
        .ReadLines(Content.PathOf($"localisation/{language.Code()}.csv"))
        .Select(line => line.Split(',', 2))
        .ToDictionary(row => row[0], row => row[1].Trim('"'));

    private static IEnumerable<string> Markers(string text) => Regex.Matches(text, @"\{\d\}|<[^>]+>").Select(match => match.Value).Order();
}
