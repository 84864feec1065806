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
        List<string> published = [];
        game.Resolve<IPersonalizedAdsStatusChangedEventBus>().OnEvent.Subscribe(payload => published.Add(payload.State));
        game.Container.Instantiate<PersonalizedAdsPanelModel>(
            new PersonalizedAdsPanelPersistence(record), new IosRequestTrackingService(new NativeBridge(prompt))).Initialize();
        prompt.Status = (int)AppTrackingAuthorizationStatus.Denied;

        for (var day = 0; day < 2; day++)
        {
            panels.OpenPanel<SettingsPanelView>();
            panels.ClosePanel<SettingsPanelView>(skipTransition: true);
            game.Frames(3);
            game.Clock.Advance(TimeSpan.FromHours(25));
        }

        Assert.Equal(Enumerable.Repeat("Denied", prompts), published);
        Assert.Equal(prompts, record.PanelShownAmount);
    }
}
