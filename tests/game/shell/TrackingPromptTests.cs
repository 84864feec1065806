/*
 * Checks when the iOS tracking prompt is shown and which device identifiers are let through. The
 * first test builds the panel model by hand around a scripted prompt and its own save record, then
 * opens and closes the settings panel in a running TestGame and compares the published events and
 * the shown count. The second calls the sanitizer alone, without a game.
 */
using Duskwall.LocalServices.Device;
using Game.Features.PersonalizedAds;
using Game.Features.Settings;
using Packages.GUIFramework.Runtime;
using Packages.TrackingAuthorization;

namespace Duskwall.Tests.Shell;

public sealed class TrackingPromptTests
{
    [Theory]
    [InlineData(AppTrackingAuthorizationStatus.NotDetermined, 1)]
    [InlineData(AppTrackingAuthorizationStatus.Restricted, 0)]
    [InlineData(AppTrackingAuthorizationStatus.Authorized, 0)]
    public void An_undecided_player_is_asked_once_after_a_panel_has_closed(AppTrackingAuthorizationStatus status, int prompts)
    {
        using var game = new TestGame();
        var record = new PersonalizedAdsPanelSavegame();
        var prompt = new LocalTrackingPrompt { Status = (int)status };
        var panels = game.Resolve<IPanelManagementService>();
        List<(string, string)> published = [];
        game.Resolve<IPersonalizedAdsStatusChangedEventBus>().OnEvent
            .Subscribe(payload => published.Add((payload.Regulation, payload.State)));
        game.Container.Instantiate<PersonalizedAdsPanelModel>(
            new PersonalizedAdsPanelPersistence(record), new IosRequestTrackingService(new NativeBridge(prompt))).Initialize();
        // Changed only after Initialize, so the three cases differ just in the status found at
        // that point. Denied then plays the player's answer.
        prompt.Status = (int)AppTrackingAuthorizationStatus.Denied;

        for (var day = 0; day < 2; day++)
        {
            panels.OpenPanel<SettingsPanelView>();
            panels.ClosePanel<SettingsPanelView>(skipTransition: true);
            game.Frames(3);
            // More than a day passes between the rounds, so a prompt that came back the next day
            // would be counted twice.
            game.Clock.Advance(TimeSpan.FromHours(25));
        }

        Assert.Equal(Enumerable.Repeat(("IDFA Tracking", "Denied"), prompts), published);
        Assert.Equal(prompts, record.PanelShownAmount);
    }

    [Theory]
    [InlineData("6D92078A-8246-4BA4-AE5B-76104861E7DC", true)]
    [InlineData("00000000-0000-0000-0000-000000000000", false)]
    [InlineData("", false)]
    public void Only_an_identifier_that_names_a_device_is_passed_on(string id, bool passes) =>
        Assert.Equal(passes ? id : null, new IdfaSanitizer().Sanitize(id));
}
