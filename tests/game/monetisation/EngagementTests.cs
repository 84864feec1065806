/*
 * Covers what draws a player back or asks for attention: the news panel, local reminders and the
 * rating prompt. Each test drives a whole test game through panels, taps, pauses and restarts,
 * then reads the views, the notification center or the savegame. The news tests first empty the
 * list of seen updates and restart, because a new game counts the news as seen.
 */
using Duskwall.LocalServices.Device;
using Game.Features.AdCampaign;
using Game.Features.Localization;
using Game.Features.RateUs;
using Game.Features.SavegameSystem;
using Game.Features.WhatsNew;
using Packages.GUIFramework.Runtime;
using Services.Localization;

namespace Duskwall.Tests.Monetisation;

public sealed class EngagementTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void News_show_only_for_a_savegame_older_than_them_and_until_they_are_closed()
    {
        game.Run(1);
        Assert.Null(game.Find<WhatsNewPanelView>());

        // The list is read at the next start, so the restart has to follow the clearing.
        game.Resolve<Savegame>().Data.WhatsNewSavegame.SeenUpdates.Clear();
        game.Restart();
        game.WaitForPanel<WhatsNewPanelView>();
        Assert.Equal("Version 1.0.0", game.WaitFor<WhatsNewUpdateMessageView>().Version.Text);

        game.PressBack();
        game.Run(1);
        game.Restart();
        game.Run(1);
        // Closing the panel stored the update as seen, and that outlives the restart.
        Assert.Null(game.Find<WhatsNewPanelView>());
    }

    [Fact]
    public void Each_mark_of_a_news_line_becomes_an_orange_dash_and_a_wrapped_line_continues_under_its_text_within_the_card()
    {
        game.Resolve<Savegame>().Data.WhatsNewSavegame.SeenUpdates.Clear();
        game.Restart();
        game.WaitForPanel<WhatsNewPanelView>();
        var message = game.WaitFor<WhatsNewUpdateMessageView>();

        // French has a line too long for the card; the card follows the change of language.
        game.Resolve<ILanguageService>().SetLanguage(Language.French);
        game.Frames(2);

        var lines = message.Lines;
        // Read after the change of language, so that the French term is compared with the French
        // view.
        var term = LocalizationService.GetTerm("WhatsNewLines1");
        Assert.Equal(term.Replace("{0}", "<color=#D2712DFF>-</color>", StringComparison.Ordinal), lines.Text);
        // More displayed lines than the term has of its own means that at least one was wrapped.
        // Without that, the check of continued lines below would prove nothing.
        Assert.True(lines.LineCount > term.Split('\n').Length, string.Join(" | ", lines.Lines));

        // Every line holds a dash, or continues the text of the one above, whose words it starts under.
        Assert.All(lines.Lines, line => Assert.True(line.StartsWith("- ", StringComparison.Ordinal) || char.IsLetter(line[0]), line));
        var (header, text) = (Corners(message.Header), Corners(lines));
        Assert.True(text.Min.X > header.Min.X && text.Max.X < header.Max.X, "The list stands further in than the heading's box");

        // Negative if the text spilled out under the card; the upper limit catches a card that
        // kept too much height.
        var spareBelow = text.Min.Y - Corners(message).Min.Y;
        Assert.InRange(spareBelow, 0, 40);

        // A mark within a line is a dash too, and a line without one gets none.
        message.DisplayUpdateMessage(new("Version 2", "Header", "Walls {0} and towers\nPlain line"));
        Assert.Equal("Walls <color=#D2712DFF>-</color> and towers\nPlain line", lines.Text);
    }

    private static (Vector3 Min, Vector3 Max) Corners(Component component)
    {
        // The corners run clockwise from the bottom left, so 0 and 2 are the opposite ones that
        // span the rectangle.
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)component.Transform).GetWorldCorners(corners);
        return (corners[0], corners[2]);
    }

    [Fact]
    public void Reminders_exist_only_while_the_player_is_away()
    {
        var center = game.Service<INotificationCenter, LocalNotificationCenter>();
        game.Host.Engine.SetPaused(true);
        Assert.Equal(3, center.Notifications.Count);

        game.Host.Engine.SetPaused(false);
        Assert.Empty(center.Notifications);

        // Stopping has to schedule the reminders as pausing does, since no pause comes before it
        // here.
        game.Stop();
        Assert.Equal(3, center.Notifications.Count);
        game.Restart();
        // Fetched again, because center belongs to the run that was stopped.
        Assert.Empty(game.Service<INotificationCenter, LocalNotificationCenter>().Notifications);
    }

    [Fact]
    public void Rating_prompt_follows_a_closed_panel_and_a_no_leads_to_the_support_mail()
    {
        // The prompt's installer is added in a child container, which must be started before the
        // panel closes for the prompt to react to it.
        var context = game.Container.CreateChild();
        context.Install<RateUsInstaller>();
        context.Start();
        game.Resolve<IOpenPanelService>().OpenPanel<AdCampaignPanelView>();
        game.WaitForPanel<AdCampaignPanelView>();
        game.PressBack();

        var prompt = game.WaitForPanel<RateUsPanelView>();
        // The back key doesn't dismiss the prompt: its No button can still be tapped a second
        // later.
        game.PressBack();
        game.Run(1);
        game.Tap(prompt.NoButton);
        game.Tap(game.WaitForPanel<Game.Features.RateUs.Feedback.FeedbackPanelView>().YesButton);
        game.Run(5);

        Assert.StartsWith("mailto:", Assert.Single(game.Host.OpenedUrls));
        Assert.False(game.Resolve<IPanelManagementService>().IsAnyPanelOpen.Value);
        // The reward counts as received even though the answer was no.
        Assert.True(game.Resolve<Savegame>().Data.RateUsSavegame is { HasSeenRateUsPanel: true, HasReceivedReward: true });
    }
}
