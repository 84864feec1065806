/*
 * Checks how the savegame's list of watched videos is cut to a limited length without changing
 * what is derived from it. The tests put more records than are kept into a prepared savegame,
 * start a game on it and compare the total count, the last video and the chosen ad unit with what
 * the full list would give. They then add videos, restart and read the stored file, because the
 * cut has to hold there as well.
 */
using Services.RewardedVideo;
using Newtonsoft.Json.Linq;
using Packages.RewardedVideoService.Max.Runtime.AdNetwork;
using Packages.RewardedVideoService.Runtime;
using SavegameFramework;

namespace Duskwall.Tests.Monetisation;

public sealed class VideoStatisticsTests
{
    private const int Kept = RewardedVideoStatisticsCollectionPersistence<AdLocation>.MaxKept;

    [Fact]
    public void Only_the_newest_videos_are_kept_while_every_one_counts_and_what_reads_them_sees_what_it_saw_with_all()
    {
        // More than are kept, in an order that a clock set back leaves behind: times out of order, some equal, some unpaid.
        var random = new Random(7);
        var records = Enumerable.Range(0, Kept + 500).Select(_ => new RewardedVideoStatisticSavegame
        {
            AdLocation = random.Next(1, 6),
            WatchedAtUtc = DateTime.UnixEpoch.AddMinutes(random.Next(900)),
            Revenue = random.Next(3) == 0 ? 0 : random.Next(1, 40) / 1000.0,
        }).ToList();
        var document = SavegameTexts.Parse(SavegameTexts.Prepared("late-game"));
        var statistics = document["Data"]!["RewardedVideoStatisticsCollectionSavegame"]!;
        statistics["Statistics"] = JArray.FromObject(records);
        // Stands for 40 videos dropped earlier, which must go on counting in the total.
        statistics["EarlierWatchedCount"] = 40;
        using var game = new TestGame(new GameOptions { Savegame = document.ToString() });

        var model = game.Resolve<IDebugRewardedVideoStatisticsModel<AdLocation>>();
        var adUnit = game.Resolve<IMaxMediationAdUnitProvider<AdLocation>>().RewardedAdUnitId;
        // Of several records with the same latest time MaxBy returns the first, and the model has
        // to settle the tie in the same way.
        var last = records.MaxBy(record => record.WatchedAtUtc)!;
        // The yardstick: a provider fed with every record, whose choice the game must match with
        // the shortened list.
        var withAll = new MaxMediationAdUnitProvider<AdLocation>(game.Resolve<MaxMediationAdUnitConfig>());
        withAll.UpdateFromStatistics([.. records.Select(record => new RewardedVideoStatisticPersistence<AdLocation>(record))]);
        // All records of the file, Kept + 500, and the 40 from before.
        Assert.Equal(Kept + 540, model.TotalWatchedCount.Value);
        Assert.Equal(Kept, model.Statistics.Count);
        Assert.Equal(((AdLocation)last.AdLocation, last.WatchedAtUtc), (model.LastAdLocation.Value, model.LastWatchedAtUtc.Value));
        Assert.Equal(withAll.RewardedAdUnitId.Value, adUnit.Value);
        // The uncut savegame is set aside in a file of its own, so the 500 records dropped from
        // the list still exist there.
        var kept = SavegameTexts.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "savegame.rejected-*"))));
        Assert.Equal(Kept + 500, ((JArray)kept.SelectToken("Data.RewardedVideoStatisticsCollectionSavegame.Statistics")!).Count);

        // New videos push out the oldest ones; the count goes on, and with it the choice of the ad unit.
        for (var video = 0; video < 5; video++)
        {
            // Gives each new video a later time than the one before, so it is clear which are the
            // newest.
            game.Clock.Advance(TimeSpan.FromSeconds(1));
            model.AddAdsWatched(1, 0.03);
        }

        Assert.Equal((Kept + 545, Kept), (model.TotalWatchedCount.Value, model.Statistics.Count));
        Assert.Equal("rewarded-android-high", adUnit.Value);
        var lastWatched = model.LastWatchedAtUtc.Value;
        game.Restart();

        var stored = SavegameTexts.Unpack(File.ReadAllText(game.SavegamePath))["Data"]!["RewardedVideoStatisticsCollectionSavegame"]!;
        // The 545 are the 40 from before, the 500 cut on loading and the 5 pushed out by the new
        // videos.
        Assert.Equal((Kept, 545), (((JArray)stored["Statistics"]!).Count, (int)stored["EarlierWatchedCount"]!));
        model = game.Resolve<IDebugRewardedVideoStatisticsModel<AdLocation>>();
        Assert.Equal(Kept + 545, model.TotalWatchedCount.Value);
        Assert.Equal(lastWatched, model.LastWatchedAtUtc.Value);
    }

    [Fact]
    public void Paid_videos_older_than_the_newest_kept_ones_are_kept_while_the_ad_unit_choice_reads_them()
    {
        // The newest videos are unpaid but one, which alone gives the lowest tier; the paid ones before them give the highest.
        var records = Enumerable.Range(0, Kept + 500).Select(index => new RewardedVideoStatisticSavegame
        {
            AdLocation = 1,
            WatchedAtUtc = DateTime.UnixEpoch.AddMinutes(index),
            Revenue = index < 500 ? 0.04 : index == Kept + 400 ? 0.001 : 0,
        }).ToList();
        var document = SavegameTexts.Parse(SavegameTexts.Prepared("late-game"));
        document["Data"]!["RewardedVideoStatisticsCollectionSavegame"]!["Statistics"] = JArray.FromObject(records);
        using var game = new TestGame(new GameOptions { Savegame = document.ToString() });
        var model = game.Resolve<IDebugRewardedVideoStatisticsModel<AdLocation>>();
        var adUnit = game.Resolve<IMaxMediationAdUnitProvider<AdLocation>>().RewardedAdUnitId;

        Assert.Equal("rewarded-android-high", adUnit.Value);
        for (var video = 0; video < 3; video++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1));
            // Unpaid, so the videos shift the window of the newest ones but must leave the ad unit
            // as it is.
            model.AddAdsWatched(1, 0);
        }

        Assert.Equal(("rewarded-android-high", Kept + 503), (adUnit.Value, model.TotalWatchedCount.Value));
        game.Restart();

        var stored = (JArray)SavegameTexts.Unpack(File.ReadAllText(game.SavegamePath)).SelectToken("Data.RewardedVideoStatisticsCollectionSavegame.Statistics")!;
        var paid = stored.Where(record => (double)record["Revenue"]! == 0.04).Select(record => (DateTime)record["WatchedAtUtc"]!);
        // The 0.001 record takes one of the PaidKept places, which leaves one fewer for the 0.04
        // ones, and the newest of those get them. If PaidKept were 10, these would be the records
        // 491 to 499, in their old order.
        Assert.Equal(records.Skip(500 - RewardedVideoStatisticsBound.PaidKept + 1).Take(RewardedVideoStatisticsBound.PaidKept - 1).Select(record => record.WatchedAtUtc), paid);
        // The newest Kept records already include the 0.001 one, so only the older paid ones come
        // on top.
        Assert.Equal(Kept + RewardedVideoStatisticsBound.PaidKept - 1, stored.Count);
        Assert.Equal("rewarded-android-high", game.Resolve<IMaxMediationAdUnitProvider<AdLocation>>().RewardedAdUnitId.Value);
    }

    [Fact]
    public void The_count_of_earlier_videos_is_written_only_once_there_are_any()
    {
        using var game = new TestGame();
        game.Resolve<IDebugRewardedVideoStatisticsModel<AdLocation>>().AddAdsWatched(1, 0.01);
        game.Restart();

        var stored = (JObject)SavegameTexts.Unpack(File.ReadAllText(game.SavegamePath)).SelectToken("Data.RewardedVideoStatisticsCollectionSavegame")!;
        // With nothing dropped, the savegame has no EarlierWatchedCount at all, not one of 0, and
        // loading has to manage without it.
        Assert.Equal(["Statistics"], stored.Properties().Select(member => member.Name));
        Assert.Equal(1, game.Resolve<IDebugRewardedVideoStatisticsModel<AdLocation>>().TotalWatchedCount.Value);
    }
}
