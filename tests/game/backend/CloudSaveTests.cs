/*
 * Covers the cloud save from two sides. Most tests run a whole game through Device: they save, put
 * content in the cloud as another device would, press the panel's buttons, and compare the stored
 * version with what the cloud holds. The last ones need no game; they create the local services on
 * a data directory and send them calls directly, to check validation, damaged files and failed
 * writes. Game time moves only when a test runs frames, so the waits in between decide what has
 * had time to happen.
 */
using Duskwall.LocalServices;
using Duskwall.LocalServices.Accounts;
using Duskwall.LocalServices.Web;
using Game.Features.CloudSave;
using Game.Features.Localization;
using Game.Features.SavegameSystem;
using Packages.GUIFramework.Runtime;
using Packages.Krobel;
using Packages.Vessik;
using Services.Authentication;

namespace Duskwall.Tests.Backend;

public sealed class CloudSaveTests
{
    [Fact]
    public void A_fresh_start_gets_a_player_id_and_uploads_every_two_minutes_but_not_when_leaving()
    {
        using var device = new Device();
        // Longer frames keep the minutes of game time cheap: 115 seconds take 575 frames.
        device.Game.Host.FrameTime = TimeSpan.FromMilliseconds(200);
        device.Game.Run(115);
        // At 115 seconds the first upload is not yet due. The pause stands for leaving the app,
        // and the version must still be 0 a second later, at 116.
        device.Game.Pause(TimeSpan.Zero);
        device.Game.Run(1);
        Assert.Equal(0, device.StoredVersion);

        // Brings the game to 124 seconds, just past the two-minute mark, so exactly one upload has
        // gone through.
        device.Game.Run(8);
        var player = device.PlayerId;
        device.Game.Restart();

        // The id was noted before the restart, so this shows that it was kept, together with the
        // version and the savegame in the cloud.
        Assert.Equal((player, 1, device.Savegame.Id), (device.PlayerId, device.StoredVersion, device.CloudSavegameId));
        Assert.DoesNotContain(device.Wire.Calls, call => call.EndsWith("/players"));
        Assert.DoesNotContain(device.Game.Log, entry => entry.Message.Contains("ServerCall") || entry.Message.Contains("CloudSave"));
    }

    [Fact]
    public void Uploads_that_keep_failing_are_told_in_full_once_then_in_a_line_each_until_one_goes_through()
    {
        using var device = new Device();
        device.Game.Host.FrameTime = TimeSpan.FromMilliseconds(200);
        device.Game.AllowError("is not a directory");
        var folder = Path.Combine(device.Game.DataDirectory, "services", "cloud_saves");
        Assert.False(Directory.Exists(folder));
        // A file under the folder's name keeps the service from creating its directory, so each
        // upload fails until the file is deleted. The check above makes sure that the folder isn't
        // there yet.
        File.WriteAllText(folder, "a file where the service keeps its folder");

        // 485 seconds hold the uploads due at 120, 240, 360 and 480, which makes four failures.
        // The 120 seconds after the deletion take in the one at 600, which succeeds.
        device.Game.Run(125 + 3 * 120);
        File.Delete(folder);
        device.Game.Run(120);

        // Splitting each message into lines tells the full report, with its stack trace, from the
        // short ones.
        var told = device.Game.Log.Select(entry => LogColorizer.StripColors(entry.Message)).Where(message => message.Contains("[CloudSave]"))
            .Select(message => message.Split('\n')).ToList();
        Assert.Equal(1, device.StoredVersion);
        Assert.StartsWith("[Savegame] [CloudSave] Failed! ", told[0][0]);
        Assert.Contains(told[0], line => line.Contains("   at "));
        Assert.Equal(
            [
                "Again, uploading the savegame failed (2 times in a row now)",
                "Again, uploading the savegame failed (3 times in a row now)",
                "Again, uploading the savegame failed (4 times in a row now)",
                "After 4 failures in a row, uploading the savegame works again.",
            ],
            told.Skip(1).Select(lines => Assert.Single(lines).Split(": ")[0].Replace("[Savegame] [CloudSave] ", "")));
    }

    [Fact]
    public void A_new_savegame_does_not_replace_the_one_in_the_cloud()
    {
        using var device = new Device();
        device.Save();
        var original = device.Savegame.Id;

        // Replaces the local savegame with a new one, while the cloud keeps the one just uploaded.
        // The next save has to see the difference and report a conflict instead of overwriting.
        device.Game.Resolve<ISavegameStorageModel>().ResetLocal();
        device.Game.EnterLevel();
        device.Save();

        Assert.Equal((0, original), (device.StoredVersion, device.CloudSavegameId));
        Assert.True(device.Game.Resolve<ICloudSaveSaver>().HasConflict.Value);
    }

    [Fact]
    public void A_check_of_one_players_cloud_does_not_clear_an_upload_to_another_players()
    {
        using var device = new Device();
        device.Save();
        var installation = device.Game.Resolve<IVessikInstallationService>();
        // The second id has the form that the local service accepts, 32 hexadecimal digits.
        var (first, second) = (device.PlayerId, new string('0', 32));
        installation.OverrideTavelinId(second);
        // PutInCloud addresses the current player, so the id is switched before it and switched
        // back after it.
        device.PutInCloud("""{"Id":"theirs"}""", meta => meta with { Id = "theirs" });
        installation.OverrideTavelinId(first);

        // The upload starts under the first player's id, and the id changes before a frame has
        // run. What the check finds out about the first player's cloud must not permit the save
        // below to write into the second's.
        device.Game.Resolve<ICloudSaveSaver>().Upload(device.Savegame);
        installation.OverrideTavelinId(second);
        device.Game.Run(3);
        device.Save();

        Assert.Equal("theirs", device.CloudSavegameId);
    }

    [Fact]
    public void An_upload_confirmed_offline_fails_at_once_and_is_not_sent_later()
    {
        using var device = new Device();
        device.Game.Run(1);
        // The content comes from elsewhere and the device has no version stored, so the panel
        // opens on a conflict and offers the upload.
        device.PutInCloud("""{"Id":"theirs"}""");
        device.OpenPanel();
        device.Press(device.Panel.ConflictStatusView.UploadButton);

        device.SetOnline(false);
        device.Press(device.Panel.UploadStatusView.ConfirmButton);
        device.Game.Run(1);
        // Noted while still offline, as the page may change once the network is back.
        var shown = device.Shown;
        device.SetOnline(true);
        // Gives a queued upload time to go out; the cloud must still hold "theirs".
        device.Game.Run(3);

        Assert.Equal((CloudSavePanelStatus.NoInternet, "theirs"), (shown, device.CloudSavegameId));
    }

    /// <summary>
    /// A cloud savegame may be up to 600 seconds of play ahead and still count as synchronized;
    /// 600.5 is a conflict. Being behind, even by 5000 seconds, is none. An older format is a
    /// conflict at equal play time, and a newer one asks for an update however far ahead the play
    /// time is.
    /// </summary>
    [Theory]
    [InlineData(600, 0, CloudSavePanelStatus.Synchronized)]
    [InlineData(600.5, 0, CloudSavePanelStatus.Conflict)]
    [InlineData(-5000, 0, CloudSavePanelStatus.Synchronized)]
    [InlineData(0, -1, CloudSavePanelStatus.Conflict)]
    [InlineData(9000, 1, CloudSavePanelStatus.Update)]
    public void The_panel_weighs_play_time_and_format_version(double secondsAhead, int formatsAhead, CloudSavePanelStatus shown)
    {
        using var device = new Device();
        device.Game.Run(1);
        device.PutInCloud(change: meta => meta with
        {
            PlayTimeTicks = meta.PlayTimeTicks + TimeSpan.FromSeconds(secondsAhead).Ticks,
            Version = meta.Version + formatsAhead,
        });
        // Stores the version that a first upload gets, as if the device already knew the cloud's
        // state, so that play time and format are left to decide.
        device.Game.Resolve<ICloudSaveVersionStorage>().Store(1);

        device.OpenPanel();

        Assert.Equal(shown, device.Shown);
        Assert.Equal(shown == CloudSavePanelStatus.Conflict, device.Game.Resolve<ICloudSaveNotificationModel>().IsVisible.Value);
    }

    [Fact]
    public void Decisions_are_held_back_at_every_showing_and_cancelling_leaves_the_conflict()
    {
        using var device = new Device();
        device.Game.Run(1);
        device.PutInCloud();
        device.OpenPanel();
        var (conflict, cancel) = (device.Panel.ConflictStatusView, device.Panel.CancelStatusView);

        // Goes to the cancel page and back, so the conflict page is shown a second time and its
        // hold must begin anew.
        device.Press(conflict.CancelButton);
        device.Press(cancel.BackButton);
        device.WaitForOutcome();
        // After 3.4 seconds the choice must still be held back. Press would hide this, since it
        // waits until a button can be used, so the state is read directly.
        device.Game.Run(3.4);
        Assert.False(conflict.UploadButton.Button.IsInteractable.Value || conflict.DownloadButton.Button.IsInteractable.Value);
        device.Press(conflict.CancelButton);
        Assert.False(cancel.ConfirmButton.Button.IsInteractable.Value);
        // Here Press waits out the hold on the cancel page. Afterwards no panel is open and the
        // version is still 0, so nothing was uploaded.
        device.Press(cancel.ConfirmButton);
        device.Game.Run(1);

        Assert.False(device.Game.Resolve<IPanelManagementService>().IsAnyPanelOpen.Value);
        Assert.Equal((CloudSavePanelStatus.None, 0), (device.Shown, device.StoredVersion));
    }

    [Fact]
    public void Every_page_has_its_title_at_full_size_even_in_the_longest_language()
    {
        using var device = new Device();
        device.OpenPanel();
        var panel = device.Panel;
        AbstractCloudSaveStatusView[] pages =
        [
            panel.CancelStatusView, panel.ConflictStatusView, panel.DownloadStatusView, panel.ErrorStatusView, panel.NoInternetStatusView,
            panel.GameCenterStatusView, panel.GooglePlayStatusView, panel.SynchronizedStatusView, panel.UpdateStatusView, panel.UploadStatusView,
        ];
        foreach (var longest in new[] { false, true })
        {
            LocalizationService.SetUseLongestTerm(longest);
            foreach (var page in pages)
            {
                // Selects the page directly, without the service state that would normally lead to
                // it, so that all of them can be measured in one run.
                device.Game.Resolve<ICloudSavePanelStatusSelectionModel>().SetStatus(page.Status);
                device.Game.Run(0.3);
                var title = page.TitleText;
                // A fitted size below the nominal one means that the title was too long for its
                // space.
                Assert.True(title.FittedFontSize == title.FontSize, $"{page.Status}: \"{title.Text}\" shrank to {title.FittedFontSize}");
            }
        }
    }

    /// <summary>The sentences of a page read as one text: where the page is too tall for the screen, they shrink alike.</summary>
    [Fact]
    public void Where_a_page_is_too_tall_for_the_screen_its_sentences_shrink_alike()
    {
        using var device = new Device();
        device.OpenPanel();
        var page = device.Panel.SynchronizedStatusView;
        device.Game.Resolve<ICloudSavePanelStatusSelectionModel>().SetStatus(page.Status);
        device.Game.Run(0.3);

        var description = page.DescriptionText;
        // Forty copies of the text are sure to overflow the page.
        description.Text = string.Join(' ', Enumerable.Repeat(description.Text, 40));
        device.Game.Run(0.3);

        // Without this check, equal sizes would prove nothing: both texts might simply have kept
        // their full size.
        Assert.True(description.FittedFontSize < description.FontSize, $"{description.FittedFontSize}");
        Assert.Equal(description.FittedFontSize, page.SwitchText.FittedFontSize);
    }

    [Fact]
    public void A_sign_in_that_needs_its_screen_is_repeated_once_and_the_panel_offers_to_connect()
    {
        // Set before the start, so the game's own first sign-in already gets this answer.
        using var device = new Device(prepare: d => d.GamesService.Answer = SignInStatus.UiSignInRequired);
        device.OpenPanel();
        // Starting the game and opening the panel have made attempts too, so only the increase
        // counts from here.
        var attempts = device.GamesService.SignInAttempts;
        Assert.Equal(CloudSavePanelStatus.GooglePlay, device.Shown);

        // The sign-in is expected to fail; the empty error handler keeps that failure from being
        // thrown into the test.
        device.Game.Resolve<IDevicePlatformAuthService>().Authenticate(silent: true).Subscribe(_ => { }, _ => { });
        device.Game.Run(1);
        // One attempt and one repetition: a third would mean that it keeps retrying.
        Assert.Equal(attempts + 2, device.GamesService.SignInAttempts);

        device.GamesService.Answer = SignInStatus.Success;
        device.Press(device.Panel.GooglePlayStatusView.ConnectButton);
        device.WaitForOutcome();
        Assert.Equal(CloudSavePanelStatus.Synchronized, device.Shown);
    }

    /// <summary>
    /// Each row but the last breaks one rule: a wrong key, an id with escaped slashes, a body one
    /// byte over the limit, metadata with a non-ASCII letter, and metadata with a control
    /// character. The last keeps them all and is stored. A null key stands for the configured one.
    /// </summary>
    [Theory]
    [InlineData("wrong", "00000000000000000000000000000000", 1, "{}", 401)]
    [InlineData(null, "..%2F..%2Fsavegame", 1, "{}", 404)]
    [InlineData(null, "00000000000000000000000000000000", LocalCloudSaveService.MaxBodyBytes + 1, "{}", 413)]
    [InlineData(null, "00000000000000000000000000000000", 1, """{"Id":"é"}""", 400)]
    [InlineData(null, "00000000000000000000000000000000", 1, "{\"Id\":\"\u0001\"}", 400)]
    [InlineData(null, "00000000000000000000000000000000", 1, "{}", 201)]
    public void The_local_service_checks_key_id_size_and_meta_data(string? key, string player, int size, string metaData, int status)
    {
        using var host = new HeadlessHost();
        var web = LocalServiceSet.CreateWeb(host.Engine.Host.DataDirectory, host.Clock);
        var config = Content.LoadConfig<KrobelConfig>("krobel.development");
        var url = $"{VessikServerCallRequest.BaseUrlOf(config)}/players/{player}/savegame";

        var answer = web.Answer(new HttpCall(HttpMethod.Put, url)
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = key ?? config.ApiKey, ["X-Savegame-Metadata"] = metaData },
            Body = new byte[size],
        });
        // Asks with the right key whether anything was stored, so a refusal that had written the
        // savegame all the same would be caught.
        var probe = web.Answer(new HttpCall(HttpMethod.Head, url)
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = config.ApiKey },
        });

        Assert.Equal(status, answer.Status);
        Assert.Equal(status == 201, probe.Status == 200);
    }

    /// <summary>
    /// The first word of each name is the file; the words after it choose the damage. Without any,
    /// the JSON breaks off. A status of 204 means no savegame for HEAD and a completed link for
    /// POST, as if the file had never existed.
    /// </summary>
    [Theory]
    [InlineData("cloud_saves/p1.json", "HEAD", "cloud-save/v1/games/g/players/p1/savegame", 204)]
    [InlineData("cloud_saves/p1.json too large", "HEAD", "cloud-save/v1/games/g/players/p1/savegame", 204)]
    [InlineData("accounts.json", "POST", "account/v2/games/g/players/p1/accounts", 204)]
    [InlineData("accounts.json too large", "POST", "account/v2/games/g/players/p1/accounts", 204)]
    [InlineData("cloud_saves/p1.json device link", "HEAD", "cloud-save/v1/games/g/players/p1/savegame", 204)]
    [InlineData("accounts.json device link", "POST", "account/v2/games/g/players/p1/accounts", 204)]
    public void A_damaged_state_file_is_kept_aside_and_its_service_starts_afresh(string file, string verb, string path, int status)
    {
        using var host = new HeadlessHost();
        var directory = host.Engine.Host.DataDirectory;
        var web = LocalServiceSet.CreateWeb(directory, host.Clock);
        var keys = Content.LoadConfig<Dictionary<string, string>>("local_service_keys");
        var damaged = Path.Combine(directory, file.Split(' ')[0]);
        // The cloud_saves folder does not exist in a new data directory, so it has to be created
        // before a file can be put there.
        Directory.CreateDirectory(Path.GetDirectoryName(damaged)!);

        // Sound, but larger than any that a stand-in writes: without its limit it would be read.
        var content = !file.EndsWith("too large", StringComparison.Ordinal)
            ? "{\"Version\":3,"
            : file.StartsWith("cloud_saves", StringComparison.Ordinal)
                ? $$"""{"Version":1,"LastModified":"2026-01-01T00:00:00Z","MetaData":"m","Text":"{{new string('x', 25 << 20)}}"}"""
                : $$"""{"padding":"{{new string('x', (int)StateFile.MaxBytes)}}"}""";

        // Its size reads 0, and read without end it held gigabytes.
        var isLink = file.EndsWith("device link", StringComparison.Ordinal);
        if (isLink)
            File.CreateSymbolicLink(damaged, "/dev/zero");
        else
            File.WriteAllText(damaged, content);

        var answer = web.Answer(new HttpCall(new HttpMethod(verb), $"{LocalWeb.BaseUrl}/{path}")
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = keys[verb == "POST" ? "Account" : "CloudSave"] },
            Body = verb == "POST" ? """{"authenticationProvider":"google","accountId":"someone"}"""u8.ToArray() : null,
        });

        Assert.Equal(status, answer.Status);
        // Turns p1.json into p1.damaged-1.json, in the same folder.
        var kept = Path.ChangeExtension(damaged, ".damaged-1.json");
        if (isLink)
            Assert.Equal("/dev/zero", new FileInfo(kept).LinkTarget);
        else
            Assert.Equal(content, File.ReadAllText(kept));
    }

    [Fact]
    public void An_account_link_that_cannot_be_stored_fails_and_leaves_the_account_free()
    {
        using var host = new HeadlessHost();
        var directory = host.Engine.Host.DataDirectory;
        var web = LocalServiceSet.CreateWeb(directory, host.Clock);
        var key = Content.LoadConfig<Dictionary<string, string>>("local_service_keys")["Account"];
        // A directory under the temporary file's name makes writing the accounts fail, although
        // the service itself is sound.
        var obstacle = Directory.CreateDirectory(Path.Combine(directory, "accounts.json.tmp"));

        var refused = Link("p1");
        obstacle.Delete();

        // The calls run from left to right, so p2 links the account before p1 tries again. If the
        // refused link had stayed in memory, p2 would get the 409 instead.
        Assert.Equal((500, 204, 409), (refused.Status, Link("p2").Status, Link("p1").Status));
        Assert.Contains("p2", File.ReadAllText(Path.Combine(directory, "accounts.json")));

        HttpAnswer Link(string player) => web.Answer(new HttpCall(HttpMethod.Post, $"{LocalWeb.BaseUrl}/account/v2/games/g/players/{player}/accounts")
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = key },
            Body = """{"authenticationProvider":"google","accountId":"someone"}"""u8.ToArray(),
        });
    }
}
