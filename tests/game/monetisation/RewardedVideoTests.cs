/*
 * Tests rewarded videos from the request to the result, with a local ad network whose loading and
 * display can be made to fail. Show requests a video and collects its outcome in results, and the
 * tests then run the game past the video's end and compare that list, the music volume, the
 * watched count and the availability. Later tests cover the choice of the ad unit by revenue and
 * the income boost that videos pay for.
 */
using Duskwall.LocalServices.Ads;
using Duskwall.LocalServices.Device;
using Game.Features.AdCampaign;
using Game.Features.BackButton;
using Game.Features.Boosts;
using Game.Features.GameItems;
using Game.Features.RewardedVideo;
using Game.Features.UserInput;
using Packages.GUIFramework.Runtime;
using Packages.Promises;
using Packages.RewardedVideoService.Max.Runtime.AdNetwork;
using Packages.RewardedVideoService.Runtime;
using Services.Prefs;
using Services.RewardedVideo;

namespace Duskwall.Tests.Monetisation;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<RewardedVideoResult> results = [];

    /// <summary>
    /// Resolved on every access, as are the two below, so that after a restart they reach the new
    /// run's services.
    /// </summary>
    private IRewardedVideoModel<AdLocation> Placement => game.Resolve<IRewardedVideoCollectionModel<AdLocation>>()[AdLocation.InstantCash];
    private int Watched => game.Resolve<IRewardedVideoStatisticsModel<AdLocation>>().TotalWatchedCount.Value;
    private LocalAdMediation Network => game.Service<IAdMediationSdk, LocalAdMediation>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Finished_video_pays_once_in_silence_and_is_remembered()
    {
        Show();
        // Requested while the first video is still showing, so it fails at once. That is why
        // Failed stands before Finished in the results.
        Show(waitForAd: false);
        // The back key must not close the video, which still finishes and pays.
        game.PressBack();
        Assert.Equal(0, game.Host.Audio.MusicVolume);

        game.Run(6);
        Assert.Equal([RewardedVideoResult.Failed, RewardedVideoResult.Finished], results);
        Assert.True(game.Host.Audio.MusicVolume > 0 && Placement.IsAvailable.Value);

        game.Restart();
        Assert.Equal(1, Watched);
    }

    [Fact]
    public void Video_closed_early_pays_nothing_and_the_next_one_works()
    {
        Show();
        game.Tap(game.WaitFor<StandInVideoView>().CloseButton);
        game.Run(70);
        // A video closed early reports no result at all, not even a failure, and the wait of 70
        // seconds shows that none comes late.
        Assert.Empty(results);
        Assert.True(game.Host.Audio.MusicVolume > 0);

        Show();
        game.Run(6);
        Assert.Equal([RewardedVideoResult.Finished], results);
    }

    [Fact]
    public void Tutorial_that_begins_during_a_video_keeps_the_back_key_off_after_it()
    {
        var presses = 0;
        using var listening = game.Resolve<IBackButtonService>().OnBackButtonPressed.Subscribe(_ => presses++);
        Show();
        // Input is switched off by someone else while the video runs. The end of the video may
        // lift only its own block, not this one.
        game.Resolve<IUserInputModel>().Disable();
        game.Run(6);
        game.PressBack();
        Assert.Equal(0, presses);

        game.Resolve<IUserInputModel>().Enable();
        game.PressBack();
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Offers_come_back_after_a_failed_display_and_failed_loads()
    {
        // An ad has to be loaded before the failures are switched on, or there would be nothing
        // whose display could fail.
        game.RunUntil(() => Placement.IsAvailable.Value);
        (Network.FailsToDisplay, Network.FailsToLoad) = (true, true);
        Show();
        game.Run(25);
        Assert.Equal([RewardedVideoResult.Failed], results);
        Assert.Equal((false, 0), (Placement.IsAvailable.Value, Watched));
        Assert.True(game.Host.Audio.MusicVolume > 0);

        Network.FailsToLoad = false;
        // One second past the retry interval, so a new attempt to load is certain to have been
        // due.
        game.Run(game.Resolve<IMaxMediationConfig>().RetryInterval + 1);
        Assert.True(Placement.IsAvailable.Value);
    }

    [Fact]
    public void Offline_there_are_no_offers_except_for_the_owner_of_the_no_ads_item()
    {
        game.Service<INetworkStatus, LocalNetworkStatus>().Reachability = NetworkReachability.NotReachable;
        game.Run(1);
        Assert.False(Placement.IsAvailable.Value);

        game.Resolve<IGameItemCollectionModel>()[GameItemType.NoAds, 0].AddAmount(1);
        Show();
        // The reward comes within the two frames that Show runs, without a video, and so the
        // watched count stays at 0.
        Assert.Equal([RewardedVideoResult.Finished], results);
        Assert.Equal(0, Watched);
    }

    [Fact]
    public void Death_during_a_video_leaves_a_record_until_the_next_start()
    {
        Show();
        game.Run(6);
        // A video that ends normally clears its record, so the one found below stems from the
        // crash.
        Assert.Null(game.Resolve<IPlayerPrefs>().InterruptedAdDetails);

        Show();
        game.Stop(crash: true);
        Assert.Contains("AdUnitIdentifier", File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.json")));

        game.Restart();
        Assert.Null(game.Resolve<IPlayerPrefs>().InterruptedAdDetails);
    }

    /// <summary>
    /// Only paid videos count, and of those the two newest. The mean is compared per thousand
    /// videos: 0.002 and 0.006 average 0.004, which is 4 and lies between the tiers at 3 and 5. The
    /// zero between them is passed over. In the last case 0.005 and 0.007 give 6, and the older
    /// entries are never reached.
    /// </summary>
    [Theory]
    [InlineData("default")]
    [InlineData("default", 0.002, 0.0)]
    [InlineData("mid", 0.002, 0.0, 0.006)]
    [InlineData("high", 0.005, 0.007, -1.0, 0.0001)]
    public void Ad_unit_follows_the_mean_revenue_of_the_newest_paid_videos(string expected, params double[] newestFirst)
    {
        var config = new MaxMediationAdUnitConfig("default", "", [new(3, "mid", ""), new(5, "high", "")]) { RollingAverageCutOff = 2 };
        var provider = new MaxMediationAdUnitProvider<AdLocation>(config);

        // The index becomes the age in days, and the reversal hands the videos over oldest first.
        provider.UpdateFromStatistics([.. newestFirst.Select((revenue, age) => new RewardedVideoStatisticPersistence<AdLocation>(
            new RewardedVideoStatisticSavegame { Revenue = revenue, WatchedAtUtc = DateTime.UnixEpoch.AddDays(-age) })).Reverse()]);

        Assert.Equal(expected, provider.RewardedAdUnitId.Value);
    }

    [Fact]
    public void Boost_grows_by_the_video_up_to_its_limit_and_runs_out_while_the_game_is_closed()
    {
        game.Resolve<IOpenPanelService>().OpenPanel<AdCampaignPanelView>();
        var panel = game.WaitForPanel<AdCampaignPanelView>();
        var boost = game.Resolve<IAdCampaignModel>();
        game.Tap(panel.WatchButton);
        game.Run(5.5);
        Assert.Equal(2, boost.Factor.Value);
        Assert.InRange(boost.EndsInSeconds.Value, 899, 900);

        // From here a tap pays at once without a video, so ten can follow each other quickly.
        game.Resolve<IRewardedVideoFreeFlagCheatModifier>().SetSkipAds(true);
        for (var i = 0; i < 10; i++)
        {
            game.Tap(panel.WatchButton);
        }

        // Eleven payments of 900 seconds would be 9900, but the boost stops at 7200.
        Assert.InRange(boost.EndsInSeconds.Value, 7199, 7200);
        game.Restart(away: TimeSpan.FromSeconds(7201));
        Assert.Equal(1, game.Resolve<IAdCampaignModel>().Factor.Value);
    }

    [Fact]
    public void An_absence_is_boosted_for_the_part_that_the_campaign_ran_even_after_the_campaign_ended()
    {
        var boost = game.Resolve<IAdCampaignModel>();
        game.Resolve<IRewardedVideoFreeFlagCheatModifier>().SetSkipAds(true);
        boost.WatchAd();
        boost.WatchAd();
        Assert.InRange(boost.EndsInSeconds.Value, 1799, 1800);

        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal(1, game.Resolve<IAdCampaignModel>().Factor.Value);
        // The campaign covered 1800 of the 3600 seconds away, and 1800 / 3600 = 0.5. The ended
        // campaign's factor of 1 must not hide that.
        Assert.Equal(0.5, game.Resolve<ITimedBoostCalculator>().GetTimedBoostFactor(3600), 0.001);
    }

    /// <summary>
    /// Without waitForAd the request goes out at once, whether or not an ad is ready. The result is
    /// added when the promise resolves, which can be long after this returns.
    /// </summary>
    private void Show(bool waitForAd = true)
    {
        game.RunUntil(() => !waitForAd || Placement.IsAvailable.Value);
        Placement.Show(null).Then(response => results.Add(response.Result));
        game.Frames(2);
    }
}
