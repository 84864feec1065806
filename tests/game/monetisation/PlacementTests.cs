/*
 * Plays each video offer from the tap that opens it to the reward. The Open methods bring the game
 * to the point where an offer is on screen and return its button with a function that measures the
 * reward in units of one payment, so 0 means unpaid, 1 paid once and 2 paid twice. That lets one
 * test body serve cash, boost time and skipped waiting alike.
 */
using Game.Features.AdCampaign;
using Game.Features.Bubble.SlidingBubbles;
using Game.Features.Cameras;
using Game.Features.Durations;
using Game.Features.Facilities;
using Game.Features.Hud.AdBoostHud;
using Game.Features.IdleProgression;
using Game.Features.InstantCash;
using Game.Features.RewardedVideo;
using Game.Features.Waves;
using Packages.GUIFramework.Runtime;
using Packages.RewardedVideoService.Runtime;
using Services.RewardedVideo;

namespace Duskwall.Tests.Monetisation;

/// <summary>Every video offer, reached and answered by taps alone.</summary>
public sealed class PlacementTests : IDisposable
{
    // The battle's last kills add small change, and the boost starts to run down at once.
    private const double Tolerance = 0.02;

    private readonly TestGame game = new();

    /// <summary>
    /// Waves are paused so that income from battle doesn't blur the cash that the offers are
    /// measured by.
    /// </summary>
    public PlacementTests() => game.Resolve<IWavesModifier>().SetPause(true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdLocation.IdleCash)]
    [InlineData(AdLocation.DoubleIncomeBoost)]
    [InlineData(AdLocation.InstantCash)]
    [InlineData(AdLocation.SkipBaseExpansion)]
    [InlineData(AdLocation.SkipModuleUpgrade)]
    public void Offer_pays_nothing_for_a_video_closed_early_and_once_for_the_next_one(AdLocation placement)
    {
        var offer = Open(placement);

        game.Tap(offer.Button);
        var card = game.WaitFor<StandInVideoView>();
        // Four seconds is short of the video's end, so the tap on the close button really cuts it
        // off.
        game.Run(4);
        Assert.False(game.CanReach(offer.Button));
        game.Tap(card.CloseButton);
        game.Run(3);
        Assert.Equal(0, offer.RewardsPaid(), Tolerance);

        game.Tap(offer.Button);
        // Long enough for the video to finish. The boost loses at most 12 of its 900 seconds
        // meanwhile, and 888 / 900 = 0.987 is still within the tolerance.
        game.Run(12);
        Assert.Equal(1, offer.RewardsPaid(), Tolerance);
        // The video closed early leaves no entry; the finished one leaves one.
        Assert.Equal(placement, Assert.Single(game.Resolve<IRewardedVideoStatisticsModel<AdLocation>>().Statistics).AdLocation);
    }

    [Fact]
    public void Video_still_pays_when_the_return_from_a_long_pause_has_closed_its_offer()
    {
        game.AllowError("Showing video failed");
        var offer = OpenInstantCash();
        game.Tap(offer.Button);
        game.WaitFor<StandInVideoView>();

        // The hour away brings up the idle cash popup in place of the offer. The reward can still
        // be measured, since it is read from the balance and not from the closed panel.
        game.Pause(TimeSpan.FromHours(1));
        game.Run(7);

        Assert.Equal(1, offer.RewardsPaid(), Tolerance);
        Assert.True(game.CanReach(game.Find<IdleCashPopUpView>()!.ContinueButton));
    }

    private Offer Open(AdLocation placement) => placement switch
    {
        AdLocation.IdleCash => OpenIdleCash(),
        AdLocation.DoubleIncomeBoost => OpenBoost(),
        AdLocation.InstantCash => OpenInstantCash(),
        AdLocation.SkipBaseExpansion => OpenExpansionSkip(),
        _ => OpenModuleSkip(),
    };

    private Offer OpenIdleCash()
    {
        game.Pause(TimeSpan.FromHours(1));
        var button = game.WaitForPanel<IdleCashPopUpView>().RewardedVideoButtonView.Button;
        // The video pays double, so one payment is twice the idle cash.
        return CashOffer(button, 2 * game.Resolve<IIdleProgressionModel>().IdleCashCollectData.Value.IdleCash);
    }

    private Offer OpenInstantCash()
    {
        var model = game.Resolve<IInstantCashModel>();
        // Coarser frames get through the long initial delay in fewer steps. The setting stays for
        // the rest of the test.
        game.Host.FrameTime = TimeSpan.FromSeconds(0.25);
        game.RunUntil(() => model.IsAvailable.Value, game.Resolve<IInstantCashData>().InitialDelaySeconds + 90);
        game.Run(2);
        game.Tap(game.Find<SlidingBubbleView>()!.Button);
        return CashOffer(game.WaitForPanel<InstantCashPanelView>().RewardedVideoButtonView.Button, model.CashAmount.Value);
    }

    private Offer OpenBoost()
    {
        var boost = game.Resolve<IAdCampaignModel>();
        game.Run(1);
        game.Tap(game.Find<AdBoostHudView>()!.Button);
        // The boost starts from nothing, so the time left divided by the time one video adds is
        // the number of payments.
        return new(game.WaitForPanel<AdCampaignPanelView>().WatchButton, () => boost.EndsInSeconds.Value / boost.IncrementSeconds);
    }

    private Offer OpenExpansionSkip()
    {
        game.Cash = 1e12;
        game.BaseTrack.TryStartUnlock();
        return SkipOffer(game.BaseTrack.DurationFacade);
    }

    private Offer OpenModuleSkip()
    {
        // Enough cash to make sure that the price can't stop the unlock, which also needs the
        // facility to be at its level cap.
        game.Cash = 1e12;
        var modules = game.AtLevelCap(FacilityId.BulletFactory);
        modules.TryStartUnlock();
        return SkipOffer(modules.DurationFacade);
    }

    private Offer CashOffer(IButton button, double reward)
    {
        // Taken before the button is tapped. From 100, with a reward of 50, a balance of 150 gives
        // 1 and one of 200 gives 2.
        var before = game.Cash;
        return new(button, () => (game.Cash - before) / reward);
    }

    private Offer SkipOffer(IAdSkippableDurationFacade timer)
    {
        // Long enough to show a second skip, if there were one.
        timer.ExtendBySeconds(3 * timer.SecondsSkippedByAdWatch);
        // Read after the extension, which would otherwise count as three negative payments. End
        // times are compared rather than seconds left, so time that merely passes doesn't look
        // like a skip.
        var end = timer.EndsAt.Value;
        var bubble = game.WaitFor<DurationSkipSpeechBubbleView>();
        // The bubble hangs in the world, so the camera has to bring it into view and settle before
        // a tap can reach it.
        game.Resolve<IGameCameraController>().FocusOn(bubble.Transform.Position, CameraZoomLevel.Default);
        game.Run(1.5);
        game.Tap(bubble.Button);
        var button = game.WaitForPanel<DurationSkipPopupPanelView>().VideoButton.Button;
        return new(button, () => (end - timer.EndsAt.Value).TotalSeconds / timer.SecondsSkippedByAdWatch);
    }

    private sealed record Offer(IButton Button, Func<double> RewardsPaid);
}
