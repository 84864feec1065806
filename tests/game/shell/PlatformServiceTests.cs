using Duskwall.LocalServices.Device;
using Game.Features.Gdpr;
using Newtonsoft.Json.Linq;
using Packages.BuildInfo;
using Packages.InAppReview;
using Packages.LocalPushNotifications;
using Packages.Promises;
using Packages.TrackingAuthorization;
using Services.Clocks;
using Services.Network;
using Services.Platform;
using Services.Prefs;
using Services.Vibration;

namespace Duskwall.Tests.Shell;

public sealed class PlatformServiceTests : IDisposable
{
    private readonly TestGame game = new();

    private IPlayerPrefs Prefs => game.Resolve<IPlayerPrefs>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Preferences_reach_the_disk_at_once_under_their_stored_keys()
    {
        Prefs.IsVibrationEnabled = false;
        Prefs.FacebookPermissions = ["a", "b"];
        Prefs.BatterySavingModeEnabled = true;
        Prefs.InterruptedAdDetails = "x";
        Prefs.InterruptedAdDetails = null;

        // The file is read while the game still runs and without a call to save, so each setter
        // above must have written it already.
        var file = JObject.Parse(File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.json")));
        // The key ends in a space and its name says the reverse of what it holds: switching
        // vibration off stores 0. Tidying either would lose the choice of players who already have
        // the key.
        Assert.Equal((0, "a,b"), ((int)file["Settings.IsVibrationDisabled "]!, (string?)file["Facebook.AccessToken.Permissions"]));
        // Setting null removes the key instead of storing an empty value.
        Assert.False(file.ContainsKey("RewardedVideos.InterruptedAdDetails"));
        Assert.Equal(1, PlayerPrefsService.GetAllPlayerPrefs()["BatterySavingEnabled"]);

        game.Restart();
        // The battery saving switched on above is applied again by the new run, as a target of 30
        // frames per second.
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void A_flag_and_the_event_number_of_the_wrong_kind_are_reported_and_kept_aside_and_the_ids_stay()
    {
        // Waits until an event has been sent, then stops the game so that its file can be edited
        // undisturbed.
        game.RunUntilWorkersDeliver(() => game.SentEvents().Count > 0);
        game.Stop();
        var path = Path.Combine(game.DataDirectory, "preferences.json");
        var file = JObject.Parse(File.ReadAllText(path));
        file[PlayerPrefsKeys.KGdprConsentProvided] = "seven";
        file["DataPlatform.Event.LastSequenceNumber"] = "seven";
        File.WriteAllText(path, file.ToString());
        var damaged = File.ReadAllText(path);
        // Drops what the first run logged, so that the reports counted below come from the restart
        // alone.
        game.ForgetLog();

        game.Restart(enterLevel: false);
        game.Frames();
        // Consent that can't be read counts as not given, so the notice is shown again.
        Assert.NotNull(game.Find<GdprView>());
        game.EnterLevel();
        // Events must go out again although their stored sequence number was unreadable.
        game.RunUntilWorkersDeliver(() => game.SentEvents().Count > 0);
        Assert.Equal(Prefs.AdvertisingId, PlayerPrefsService.GetAllPlayerPrefs()[PlayerPrefsKeys.KAdvertisingId]);
        game.Run(1);

        var reports = game.Log.Where(entry => entry.Type == LogType.Warning && entry.Message.Contains("preferences")).ToList();
        // One report for each damaged key, however often the game reads it.
        Assert.Equal(2, reports.Count);
        Assert.Contains(reports, entry => entry.Message.Contains($"\"{PlayerPrefsKeys.KGdprConsentProvided}\""));
        Assert.Contains(reports, entry => entry.Message.Contains("\"DataPlatform.Event.LastSequenceNumber\""));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(game.DataDirectory, "preferences.damaged.json")));
        // The ids are compared with those in the edited file, as a damaged neighbour must not
        // cause new ones to be made.
        Assert.Equal(
            ((string?)file[PlayerPrefsKeys.KAdvertisingId], (string?)file[PlayerPrefsKeys.KSavegameId]), (Prefs.AdvertisingId, Prefs.SavegameId));
    }

    [Fact]
    public void Values_of_the_wrong_kind_that_the_game_writes_over_or_reads_late_are_each_reported_and_the_copy_is_the_file_as_loaded()
    {
        game.RunUntilWorkersDeliver(() => game.SentEvents().Count > 0);
        game.Stop();
        var path = Path.Combine(game.DataDirectory, "preferences.json");
        var file = JObject.Parse(File.ReadAllText(path));
        // A whole object where a plain value belongs. Its inner text also serves as a mark to look
        // for in the saved file at the end.
        file[PlayerPrefsKeys.KPlayGamesOptedOut] = JObject.Parse("""{"nested":[1,2,{"x":null}]}""");
        file["TavelinGames.VersionBlocking.VersionBlockingType"] = "blocked";
        file["DataPlatform.Event.LastSequenceNumber"] = "six";
        // Not as the game writes it, so that a copy made from the values rather than the file shows.
        var damaged = file.ToString(Newtonsoft.Json.Formatting.None) + "\n";
        File.WriteAllText(path, damaged);
        game.ForgetLog();

        game.Restart();
        game.RunUntilWorkersDeliver(() => game.SentEvents().Count > 0);
        game.Run(1);

        var reports = game.Log.Where(entry => entry.Type == LogType.Warning && entry.Message.Contains("preferences")).ToList();
        Assert.Equal(3, reports.Count);
        foreach (var key in new[] { PlayerPrefsKeys.KPlayGamesOptedOut, "TavelinGames.VersionBlocking.VersionBlockingType", "DataPlatform.Event.LastSequenceNumber" })
        {
            // Three reports in all and one for each of three keys leaves none for a key that was
            // sound.
            Assert.Single(reports, entry => entry.Message.Contains($"\"{key}\""));
        }

        // The pattern would also match numbered copies, so this demands a single copy for the
        // three bad values, equal to the file to the last line break.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "preferences.damaged*"))));
        var saved = File.ReadAllText(path);
        // The live file must have let go of the bad values, or the next start would report them
        // again.
        Assert.DoesNotContain("nested", saved);
        Assert.DoesNotContain("blocked", saved);
        Assert.DoesNotContain("six", saved);
    }

    [Fact]
    public void An_access_token_left_in_the_preferences_moves_to_a_file_that_only_its_owner_reads()
    {
        // Puts the token where it is expected to be found and moved from, going round Prefs, which
        // would store it in its new place.
        PlayerPrefsService.SetStringPref("Facebook.AccessToken", "secret-token");

        Assert.Equal("secret-token", Prefs.FacebookAccessToken);
        game.Restart();

        Assert.Equal("secret-token", Prefs.FacebookAccessToken);
        // Searching the whole data directory for exactly one holder proves that the token was
        // moved and not copied: had it stayed in the preferences, two files would match.
        var holder = Assert.Single(
            Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories),
            file => TextIfStillThere(file).Contains("secret-token"));
        Assert.EndsWith("credentials.json", holder);
        // The mode is owner read and write and nothing else. Windows has no such mode and the call
        // throws there, so the check for it must come first.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(holder) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void Elapsed_time_is_truncated_and_a_future_instant_counts_as_zero_with_an_error()
    {
        var time = game.Resolve<ITimeService>();
        game.AllowError("lies in future");

        // Truncation gives 90 where rounding would give 91. The 0.9 also leaves a tenth of a
        // second for the clock to move on between the two readings.
        Assert.Equal(90, time.GetSecondsUntilNow(time.UtcNow.AddSeconds(-90.9)));
        Assert.Equal(0, time.GetSecondsUntilNow(time.UtcNow.AddSeconds(5)));
        Assert.Single(game.Log, entry => entry.Message.Contains("Provided timestamp lies in future: "));
    }

    [Fact]
    public void A_type_has_one_notification_at_a_time_which_a_later_run_can_cancel()
    {
        Schedule("first", 100);
        Schedule("second", 200);
        // Being a second in the past, this one is not scheduled, and it must not displace
        // "second", which has itself replaced "first".
        Schedule("overdue", -1);
        game.Resolve<ILocalPushNotificationsPermissionModel>().IsEnabled = false;
        // Refused because notifications are switched off, again without touching the one already
        // scheduled.
        Schedule("unwanted", 300);
        game.Restart();
        Assert.Equal(["second"], ScheduledTitles());

        // The type is named by its text, and the restart has emptied the memory, so cancelling
        // must work from what was stored.
        game.Resolve<ILocalPushNotificationService>().Cancel("Test");

        Assert.Empty(ScheduledTitles());
    }

    [Fact]
    public void A_damaged_notification_cache_does_not_stop_the_start()
    {
        // A JSON array cut off after its first brace, as an interrupted write might leave it.
        Preferences.SetString("TavelinGames.LocalPushNotifications.PushNotificationCache", "[{");
        game.Restart();

        Schedule("after", 100);

        Assert.Equal(["after"], ScheduledTitles());
    }

    /// <summary>
    /// A piece that is no number counts as zero, so 1.x.3 becomes 1.0.3, while two pieces are too
    /// few: TryParse then returns false and leaves a version that prints as 0.0.0-preview.0, and
    /// Parse throws.
    /// </summary>
    [Theory]
    [InlineData("2.1.0", true, "2.1.0")]
    [InlineData("1.0.3-preview.7", true, "1.0.3-preview.7")]
    [InlineData("1.x.3", true, "1.0.3")]
    [InlineData("1.2", false, "0.0.0-preview.0")]
    public void Package_versions_need_three_pieces_and_forgive_the_rest(string text, bool parses, string printed)
    {
        // The order in the tuple matters: TryParse must run before ToString, as it assigns the
        // version being printed.
        Assert.Equal((parses, printed), (PackageVersion.TryParse(text, out var version), version.ToString()));
        if (parses)
        {
            Assert.Equal(version, PackageVersion.Parse(text));
        }
        else
        {
            Assert.Throws<IndexOutOfRangeException>(() => PackageVersion.Parse(text));
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-10f, 0.1f)] // min + (max - min) rounds past max
    [InlineData(-10f, 0.2f)] // and here falls short of it
    public void A_random_float_can_be_either_of_its_ends_and_nothing_outside_them(float min, float max)
    {
        var random = game.Resolve<IRandomNumberService>();
        var (low, high, outside) = (false, false, false);
        // Stops as soon as both ends have been drawn, or gives up after 134,217,728 draws. The
        // ends are compared exactly, since coming close to them is not enough.
        for (var draw = 0; draw < 1 << 27 && !(low && high); draw++)
        {
            var value = random.Range(min, max);
            (low, high, outside) = (low || value == min, high || value == max, outside || value < min || value > max);
        }

        Assert.Equal((true, true, false), (low, high, outside));
    }

    [Fact]
    public void A_release_build_ignores_a_stored_cheat_version()
    {
        game.Resolve<ICheatBuildInfoUpdater>().CheatVersion = "9.9.9";

        // The cheat version has been stored, yet the provider must go on giving the version that
        // was built in.
        Assert.Equal(CurrentVersion.Instance.Version, game.Resolve<IBuildInfoProvider>().Version);
    }

    [Fact]
    public void Losing_the_network_is_noticed_on_the_next_frame_and_a_change_of_network_is_not_a_loss()
    {
        var network = game.Service<INetworkStatus, LocalNetworkStatus>();
        List<bool> seen = [];
        game.Resolve<INetworkConnectionProvider>().IsConnected.Subscribe(seen.Add);

        network.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        game.Frames();
        network.Reachability = NetworkReachability.NotReachable;
        game.Frames();

        // The first entry is the connected state; moving to the carrier network adds nothing, and
        // only the loss adds false. Reporting each change of network would give a second true.
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void A_newer_review_request_silences_the_older_and_a_store_error_rejects()
    {
        var review = game.Resolve<INativeInAppReviewService>();
        List<string> outcomes = [];

        review.RequestReview().Then(() => outcomes.Add("first"));
        review.RequestReview().Then(() => outcomes.Add("second"));
        // Lets the second request finish before the store's answer is changed, so that the error
        // can reach only the third.
        game.Frames(5);
        game.Service<IStoreReview, LocalStoreReview>().Answer = StoreReviewError.ErrorRequestingFlow;
        review.RequestReview().Then(() => outcomes.Add("third"), error => outcomes.Add(error.Message));
        game.Frames(5);

        // "first" is missing because its promise neither resolves nor runs its callback once a
        // newer request exists. The rejection's message is the name of the store's error.
        Assert.Equal(["second", "ErrorRequestingFlow"], outcomes);
    }

    [Fact]
    public void The_advertising_id_is_refused_while_tracking_is_off()
    {
        var outcome = "";
        game.Frames(5);
        game.Service<IAdvertisingIdSource, LocalAdvertisingId>().TrackingIsEnabled = false;

        // Both outcomes write to the same variable, so an id handed out in spite of the setting
        // would fail the check below as surely as no answer at all.
        game.Resolve<IMobileAdIdService>().GetAdId().Then(id => outcome = id, error => outcome = error.Message);
        game.Frames();

        Assert.StartsWith("trackingIsEnabled False; id = ", outcome);
    }

    [Fact]
    public void Vibration_obeys_the_players_switch()
    {
        VibrationService.Vibrate(VibrationType.Nope);
        Prefs.IsVibrationEnabled = false;
        VibrationService.Vibrate(VibrationType.Peek);

        // The pattern is still that of the first call, so the second, made after the switch went
        // off, never reached the vibrator.
        Assert.Equal([0, 5, 5, 5], game.Service<IVibrator, LocalVibrator>().LastPattern);
    }

    [Fact]
    public void A_fault_in_a_tween_callback_is_promoted_to_an_error()
    {
        game.AllowError("[PROMOTED WARN] ");
        game.AllowError("was truncated");

        // The braces would trip any code that took the exception's message for a format string.
        Tween.Sequence().AppendCallback(() => throw new InvalidOperationException("{broken}"));
        game.Frames(2);

        Assert.Single(game.Log, entry => entry.Type == LogType.Error && entry.Message.StartsWith("[PROMOTED WARN] "));
    }

    /// <summary>
    /// A negative number of seconds gives a time already past. The text "probe" marks the
    /// notification as a test's own, and ScheduledTitles picks by it, so the two must keep the same
    /// word.
    /// </summary>
    private void Schedule(string title, int inSeconds) => game.Resolve<ILocalPushNotificationService>().Schedule(
        game.Resolve<ILocalPushNotificationFactory>().Create(
            LocalPushNotificationType.Test, game.Resolve<ITimeService>().ClientNow.AddSeconds(inSeconds), title, "probe", "", ""));

    private IEnumerable<string> ScheduledTitles() =>
        game.Service<INotificationCenter, LocalNotificationCenter>().Notifications
            .Where(each => each.Text == "probe")
            .Select(each => each.Title);

    // The analytics cache's own thread may remove its file between the listing and the reading.
    private static string TextIfStillThere(string file)
    {
        // Only a file that has vanished is forgiven; any other failure to read still fails the
        // test.
        try
        {
            return File.ReadAllText(file);
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }
}
