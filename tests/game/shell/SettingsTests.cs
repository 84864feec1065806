using Game.Art;
using Game.Features.Settings;
using Game.Features.UserInput;
using Packages.GUIFramework.Runtime;
using Packages.Vessik;
using Services.Audio;
using Services.ClientVersions;
using Services.Localization;
using Services.Prefs;

namespace Duskwall.Tests.Shell;

/// <summary>
/// Covers the settings panel and what its controls change: sound, links, the back key, the version
/// label and the layout of the three links at its foot. Most tests call Open, which taps the button
/// in the level as a player would, and then check the effect on the host's audio, the opened
/// addresses or the panel itself. The layout test works out the button widths with its own
/// arithmetic, so its constants have to agree with those of the panel.
/// </summary>
public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_and_sound_switch_off_at_once_and_stay_off_after_a_restart()
    {
        var panel = Open();
        Assert.True(game.Host.Audio.MusicVolume > 0);

        game.Tap(panel.MusicToggle);
        game.Tap(panel.SoundToggle);
        Assert.Equal(0, game.Host.Audio.MusicVolume);

        game.Restart();
        panel = Open();
        Assert.Equal((false, false), (panel.MusicToggle.IsOn, panel.SoundToggle.IsOn));
        // Opening a panel normally plays a sound, so a null LastSound after Open shows that the
        // stored choice silences effects too.
        Assert.Equal((0, null), (game.Host.Audio.MusicVolume, game.Host.Audio.LastSound));
    }

    [Fact]
    public void A_video_mutes_the_game_without_changing_the_players_choice()
    {
        var audio = game.Resolve<IAudioService>();
        var volume = game.Host.Audio.MusicVolume;

        audio.TemporaryMute();
        // The volume drops to zero while the setting still says on, so a restart during a video
        // would not leave the music off.
        Assert.Equal((0, true), (game.Host.Audio.MusicVolume, audio.MusicEnabled));
        audio.RestoreSettings();
        Assert.Equal(volume, game.Host.Audio.MusicVolume);
    }

    [Fact]
    public void Every_sound_effect_and_the_music_has_its_file()
    {
        var config = game.Resolve<IAudioConfig>();
        // None stands for no sound and so has no file. The others come from the enum, so an effect
        // added without a clip fails here.
        var clips = Enum.GetValues<SoundEffectId>().Except([SoundEffectId.None]).Select(config.GetSoundEffect).Append(config.Music);
        Assert.All(clips, clip => Assert.True(File.Exists(clip.Path), clip.Path));
        Assert.Equal(config.Music, game.Host.Audio.Music);
    }

    [Fact]
    public void A_panel_is_heard_opening_and_closing_and_a_tap_on_it_clicks()
    {
        game.Resolve<IOpenPanelService>().OpenPanel<SettingsPanelView>();
        var panel = game.WaitForPanel<SettingsPanelView>();
        // LastSound keeps just the latest sound, so each one has to be checked before the next
        // step.
        Assert.Equal("panel_open", game.Host.Audio.LastSound?.Name);

        game.Tap(panel.TermsButton);
        Assert.Equal("button_default", game.Host.Audio.LastSound?.Name);

        game.PressBack();
        game.Run(1);
        Assert.Equal("panel_close", game.Host.Audio.LastSound?.Name);
    }

    [Fact]
    public void The_links_lead_to_the_publisher_and_the_mail_carries_the_player_id()
    {
        var panel = Open();
        // The space in the id shows whether it is escaped on its way into the mail: "ID: p 1" must
        // come out as ID%3A%20p%201.
        game.Resolve<ITavelinIdStorage>().Store("p 1");

        // The order of this array is the order of the opened addresses, with the mail last at
        // index 3.
        Array.ForEach([panel.TermsButton, panel.PrivacyButton, panel.ImprintButton, panel.WriteUsButton], game.Tap);

        var pages = game.Host.OpenedUrls[..3].Select(url => new Uri(url).AbsolutePath);
        Assert.Equal(["/terms-and-conditions/", "/privacy-policy/", "/impressum/"], pages);
        Assert.Matches("^mailto:.+&body=.+ID%3A%20p%201", game.Host.OpenedUrls[3]);
        Assert.False(game.CanReach(panel.RestoreButton));
    }

    [Fact]
    public void The_back_key_closes_the_panel_unless_input_is_switched_off()
    {
        var panel = Open();
        var input = game.Resolve<IUserInputModel>();

        input.Disable();
        game.PressBack();
        game.Run(1);
        Assert.True(panel.IsActiveAndEnabled);

        input.Enable();
        game.PressBack();
        game.Run(1);
        Assert.False(panel.IsActiveAndEnabled);
    }

    [Fact]
    public void The_version_label_follows_the_spender_flag()
    {
        Open();
        var label = game.Find<VersionView>()!.VersionText;
        // The text ends in a space while the flag is off, which is where the S goes once it is on.
        Assert.Matches(@"^\d+\.\d+\.\d+z[rd] \(\d+\) \S* $", label.Text);

        game.Resolve<IPlayerPrefs>().SetIsSpender(true);

        // The same label is read again without reopening the panel, so it has to follow the change
        // by itself.
        Assert.EndsWith(" S", label.Text);
    }

    /// <summary>
    /// The three links at the foot of the panel show one text size in every language, and however long a word, each caption
    /// keeps clear of its button's rim rather than running up to it. A caption breaks only where its row could not give it a
    /// whole line even at the smallest text size, with its neighbours kept to their lines or their longest words: "Об издателе"
    /// stays on one line beside "Приватность". The size is the largest at which they all fit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_links_share_the_largest_text_size_that_fits_and_keep_their_captions_clear_of_the_rims(Language language)
    {
        // Set before the panel opens, so that its captions are laid out in this language from the
        // start.
        game.Resolve<ILanguageService>().SetLanguage(language);
        var panel = Open();
        // Screen pixels for one unit of a canvas 1080 wide: on a screen of 540 it is 0.5, and the
        // 28 units below become 14 pixels.
        var canvasUnit = Screen.Size.X / 1080;
        var links = new[] { panel.PrivacyButton, panel.TermsButton, panel.ImprintButton }.Select(button =>
        {
            var node = ((Component)button).SceneObject;
            return (Rect: node.RectTransform.ScreenRect, Caption: node.FindInChildren<Label>()!);
        }).ToList();

        Assert.Single(links.Select(link => link.Caption.FittedFontSize).Distinct());
        Assert.All(links, link =>
        {
            var (caption, bounds) = (link.Caption, link.Caption.TextBounds);
            var (left, right) = (caption.RectTransform.LocalToScreen(bounds.Min).X, caption.RectTransform.LocalToScreen(bounds.Max).X);
            Assert.False(caption.Overflows, caption.PlainText);
            // The smaller of the two margins counts, so a caption pushed to one side fails even if
            // it has room on the other.
            Assert.True(Math.Min(left - link.Rect.Min.X, link.Rect.Max.X - right) >= 28 * canvasUnit, caption.PlainText);
        });

        // In canvas units: the padding on each side of a caption, the least width of a button, and
        // the two gaps between three buttons.
        const float padding = 30, least = 240, gaps = 2 * 12;
        var row = ((Component)panel.PrivacyButton).SceneObject.Parent!.RectTransform.Rect.Width;
        // The button width for the whole caption on one line at the smallest size, scaled down
        // from its width at full size: 400 wide at size 40 would be 200 at size 20, and 260 with
        // the padding.
        float Line(Label caption) => (caption.PreferredSize.X * Theme.SmallestText / caption.FontSize) + (2 * padding);
        float Word(Label caption) => Math.Max(least, caption.WidestWord + (2 * padding));
        // What a neighbour may claim: its whole line if it has kept to one, otherwise just its
        // longest word.
        float Kept(Label caption) => caption.LineCount == 1 ? Math.Max(Word(caption), Line(caption)) : Word(caption);
        // A break is justified only if the caption's whole line, its neighbours' claims and the
        // gaps come to more than the row.
        Assert.All(links.Select(link => link.Caption).Where(caption => caption.LineCount > 1), caption =>
        {
            var others = links.Select(link => link.Caption).Where(other => other != caption).Sum(Kept);
            Assert.True(Line(caption) + others + gaps > row, caption.PlainText);
        });

        // The size is the largest that fits: a step larger, even a caption that breaks at its best place would not fit beside the
        // others, each with the unit that a button keeps beside its text against rounding.
        var (shared, full) = (links[0].Caption.FittedFontSize, links[0].Caption.FontSize);
        // Works out how many steps the size was shrunk and goes back one. With a step of 0.05, 34
        // out of 40 is three steps down, so the next larger size is two steps down, 36. Taking off
        // 0.01 keeps a rounding error from counting as a further step.
        var larger = full * (1 - (Label.ShrinkStep * (MathF.Ceiling(((1 - (shared / full)) / Label.ShrinkStep) - 0.01f) - 1)));
        // Measured on a fresh label at full size, because the panel's own captions have already
        // been fitted.
        float Width(string text) => Kit.Heading(text).FontSize(full).Get<Label>().PreferredSize.X;
        float Needs(Label caption)
        {
            var words = caption.PlainText.Split(' ');
            // A caption of n words can break in n - 1 places, and each break is as wide as its
            // wider half. The narrowest is the best. A single word has no such place, so the
            // widest of its actual lines is used instead.
            var broken = Enumerable.Range(1, words.Length - 1)
                .Select(split => Math.Max(Width(string.Join(' ', words[..split])), Width(string.Join(' ', words[split..]))));
            var text = caption.LineCount == 1 ? Width(caption.PlainText) : broken.DefaultIfEmpty(caption.Lines.Max(Width)).Min();
            return Math.Max(least, (text * larger / full) + (2 * padding) + 1);
        }

        var total = links.Sum(link => Needs(link.Caption)) + gaps;
        // At full size there is nothing larger to try, and the value worked out above is then not
        // used. Otherwise the next larger size must overflow the row.
        Assert.True(shared == full || total > row, $"{shared} could be {larger}: {total} in {row}");
    }

    /// <summary>
    /// Taken from the enum, so a new language is checked without a change here.
    /// </summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    /// <summary>
    /// Needs a game that is in the level, where the button is. After a restart it must be called
    /// again, as the earlier panel belongs to the run that ended.
    /// </summary>
    private SettingsPanelView Open()
    {
        game.Tap(game.Find<OpenSettingsPanelView>()!.OpenButton);
        return game.WaitForPanel<SettingsPanelView>();
    }
}
