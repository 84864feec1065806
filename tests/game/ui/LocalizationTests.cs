/*
 * Checks the texts the game composes, the stored choice of language and the reading of term
 * tables. LocalizationService is static, so the constructor points it at this test's
 * LanguageService and a real importer before each case, and one test swaps in a stub of its own.
 * The language service keeps its choice in the preferences, which is why a second service built
 * over them can stand for the next start.
 */
using Game.Features.CloudSave;
using Game.Features.Currencies;
using Game.Features.Localization;
using Services.Localization;
using Services.Localization.Data;
using Services.Localization.Tags;
using Services.Localization.Utility;
using Services.Prefs;

namespace Duskwall.Tests.Ui;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host is up before the language service is
    /// built on the preferences.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly LanguageService _languages = new(new PlayerPrefsService(new DefaultLogger([])));

    public LocalizationTests() => LocalizationService.Initialize(_languages, new LocalizationImporter());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The adaptive form shows all units from the largest down, zeros included. The timer keeps the
    /// two largest that are not zero and the play time three, so 3605 s gives " 1h 05s" without
    /// minutes. Fractions of a second are dropped, and zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", "")]
    [InlineData(45, "45s", " 45s", " 45s")]
    [InlineData(60, "01m 00s", " 01m", " 01m")]
    [InlineData(3605, "1h 00m 05s", " 1h 05s", " 1h 05s")]
    [InlineData(3725.9, "1h 02m 05s", " 1h 02m", " 1h 02m 05s")]
    [InlineData(90061, "1d 1h 01m 01s", "1d 1h", "1d 1h 01m")]
    public void Durations_show_all_units_or_the_largest_few(double seconds, string adaptive, string timer, string playTime)
    {
        Assert.Equal(adaptive, LocalizationService.DurationAdaptive(seconds, useIcon: false));
        Assert.Equal(timer, LocalizationService.TimerDuration(seconds));
        // The provider gets null for its dependency, so formatting a play time has to work without
        // it.
        Assert.Equal(playTime, new CloudSaveStatusLocalizationProvider(null!).PlayTimeDuration(seconds));
    }

    /// <summary>
    /// The cases are minutes since midnight, passed on as seconds. 25 * 60 is an hour past a full
    /// day and wraps to 01:00 AM.
    /// </summary>
    [Theory]
    [InlineData(0, "12:00 AM")]
    [InlineData(13 * 60 + 5, "01:05 PM")]
    [InlineData(25 * 60, "01:00 AM")]
    public void The_clock_has_twelve_hours_and_wraps(int minutes, string expected) =>
        Assert.Equal(expected, LocalizationService.Clock(minutes * 60, useInlineSprite: false));

    [Fact]
    public void Labels_combine_terms_icons_and_links()
    {
        Assert.Equal(
            "<sprite name=\"icn_cash_64\" tint=0><color=#FF0000FF>1.23K</color>",
            LocalizationService.CurrencyAmountWithIcon(1234, CurrencyType.Cash, new Color(1, 0, 0)));
        Assert.Equal("<sprite name=\"icn_videoads_64\" tint=0> Skip  30m", LocalizationService.SkipTime(1800));
        // 3900 s is 1 h 5 min, but a skip names only the largest unit. The double blank arises
        // where two padded pieces meet.
        Assert.Equal(" Skip  1h", LocalizationService.SkipTime(3900, useIcon: false));
        Assert.Contains("/privacy-policy/\"><color=white><u>Privacy Policy</color></u></link>", LocalizationService.GdprPanelContent);
        Assert.Contains("{0}", LocalizationService.GetTerm(LocaKeys.WhatsNewLines1));
        // Tags are matched by case: the upper-case pair becomes a colour, while the lower-case one
        // stays as it is.
        Assert.Equal("<color=#4A86E8>wall</color> <c_hil>", TagParser.ReplaceTags("<C_HIL>wall<C> <c_hil>"));
    }

    [Fact]
    public void The_choice_of_language_is_stored_and_the_next_start_takes_it_up_or_leaves_alone_one_it_does_not_know()
    {
        Assert.Equal(Language.English, _languages.CurrentLanguage.Value);
        _languages.SetLanguage(Language.German);
        Assert.Equal("Deutsch", LocalizationService.LocalizedLanguageLabel(Language.German));
        Assert.Equal(1, Preferences.GetInt("Settings.Language", -1));
        Assert.Equal(Language.German, NextStart());

        // Neither number is a language. The service falls back to English but must not write that
        // back, so the stored number survives.
        foreach (var unknown in new[] { -1, 99 })
        {
            Preferences.SetInt("Settings.Language", unknown);
            Assert.Equal(Language.English, NextStart());
            Assert.Equal(unknown, Preferences.GetInt("Settings.Language", -1));
        }

        static Language NextStart() => new LanguageService(new PlayerPrefsService(new DefaultLogger([]))).CurrentLanguage.Value;
    }

    [Fact]
    public void Every_language_names_itself_and_an_unknown_key_reads_as_itself()
    {
        var importer = new LocalizationImporter();

        Assert.All(Enum.GetValues<Language>(), language => Assert.NotNull(importer.GetTranslation(language, language.ToString())));
        Assert.Equal("NoSuchKey", importer.GetTerm(Language.Polish, "NoSuchKey"));
    }

    [Fact]
    public void The_layout_switches_blank_the_terms_or_pick_the_longest()
    {
        LocalizationService.Initialize(_languages, new LongestInFrenchAndDutch());
        LocalizationService.SetUseLongestTerm(true);
        // French and Dutch tie at seven characters, "fr....." and "nl.....", and French is
        // expected to win.
        Assert.Equal("fr.....", LocalizationService.Yes);

        LocalizationService.SetIsEnabled(false);
        // The stub puts a language code into each term, so bare dots prove that no term got in.
        Assert.Equal("...", LocalizationService.LoadingDots);
    }

    /// <summary>
    /// Rows are counted from 1 with the header included, so the second "Yes" is in row 3. In the
    /// last case the unquoted comma in the text splits the row into three fields.
    /// </summary>
    [Theory]
    [InlineData("Term,Text\n", "first row")]
    [InlineData("Key,Text\nYes,Yes\nYes,Ja\n", "row 3: the key Yes occurs twice")]
    [InlineData("Key,Text\nYesPlease,Yes, please\n", "row 2")]
    public void A_broken_table_names_its_file_and_row(string csv, string problem)
    {
        var error = Assert.Throws<ContentException>(() => TermTable.Parse(csv, "localisation/de.csv"));

        Assert.StartsWith("content/localisation/de.csv", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private sealed class LongestInFrenchAndDutch : ILocalizationData
    {
        public string GetTerm(Language language, string key) =>
            language.Code() + (language is Language.French or Language.Dutch ? "....." : "");
    }
}
