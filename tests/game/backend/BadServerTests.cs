/*
 * Confronts the cloud save with broken, silent or overtaken services and checks that the player's
 * id, savegame and stored version survive. Each test drives a Device: it replaces a route of the
 * built-in web, silences a path on the wire or puts content in the cloud behind the game's back.
 * It then works the panel as a player would and compares the error shown and the state left
 * behind.
 */
using Duskwall.LocalServices.Accounts;
using Duskwall.LocalServices.Analytics;
using Game.Features.CloudSave;
using Packages.Krobel;
using Packages.Vessik;

namespace Duskwall.Tests.Backend;

public sealed class BadServerTests
{
    /// <summary>
    /// POST cases hit the account service, the others the cloud save. The bodies cover an empty
    /// answer, a blank player id, text that is no JSON and JSON that breaks off in the middle.
    /// </summary>
    [Theory]
    [InlineData("POST", 401, "", CloudSaveError.NoAccountLinked)]
    [InlineData("POST", 409, """{"alreadyConnectedToPlayer":" "}""", CloudSaveError.NoAccountLinked)]
    [InlineData("POST", 409, "{0} <html>", CloudSaveError.NoAccountLinked)]
    [InlineData("HEAD", 500, "", CloudSaveError.RemoteSavegameMetaDataInvalid)]
    [InlineData("HEAD", 200, "", CloudSaveError.RemoteSavegameMetaDataInvalid)]
    [InlineData("GET", 200, """{"Id":"cut of""", CloudSaveError.DownloadFailed)]
    [InlineData("GET", 200, "", CloudSaveError.RemoteSavegameInvalid)]
    public void A_bad_answer_shows_its_error_and_changes_nothing(string verb, int status, string body, CloudSaveError error)
    {
        using var device = new Device();
        // A good save first, so that there is an id, a savegame and a version which the bad answer
        // could spoil.
        device.Save();
        var before = (device.PlayerId, device.Savegame, device.StoredVersion);

        var service = verb == "POST" ? LocalAccountService.Root : LocalCloudSaveService.Root;
        // The bad route holds only inside this block. Once it is disposed the real service answers
        // again, which the second opening of the panel relies on.
        using (device.Web.Map(new HttpMethod(verb), service, _ => new(status, body)))
        {
            device.OpenPanel();
        }

        device.AssertError(error);
        Assert.Equal(before, (device.PlayerId, device.Savegame, device.StoredVersion));
        // Keys must not leak into the log along with the failed request.
        Assert.DoesNotContain(device.Game.Log, entry => entry.Message.Contains("local-account-key") || entry.Message.Contains("save-key"));
        device.OpenPanel();
        Assert.Equal(CloudSavePanelStatus.Synchronized, device.Shown);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"tavelinId":" "}""")]
    [InlineData("<html>")]
    public void A_registration_that_gave_no_id_is_repeated_on_reconnection(string body)
    {
        IDisposable fault = null!;
        // The fault has to be in place before the game starts, because registration happens at the
        // start; hence the prepare callback, which also hands out the handle that removes it.
        using var device = new Device(prepare: d => fault = d.Web.Map(HttpMethod.Post, LocalAccountService.Root, _ => new(200, body)));
        device.Game.Run(5);
        Assert.Equal("", device.PlayerId);

        fault.Dispose();
        // Going offline and back supplies the change of network state that triggers another
        // registration.
        device.SetOnline(false);
        device.SetOnline(true);
        device.Game.RunUntil(() => device.PlayerId != "", 1);
    }

    /// <summary>
    /// The slash and the question mark can be escaped, so "../a?b" stays one segment. Two dots
    /// contain nothing to escape, so for them no request may go out.
    /// </summary>
    [Theory]
    [InlineData("../a?b", "HEAD /cloud-save/v1/games/com.example.duskwall/players/..%2Fa%3Fb/savegame")]
    [InlineData("..", null)]
    public void A_player_id_cannot_change_which_resource_is_addressed(string id, string? call)
    {
        using var device = new Device();
        device.Game.Resolve<IVessikInstallationService>().OverrideTavelinId(id);
        device.Save();

        // SingleOrDefault gives null when no HEAD was made and throws when two different ones
        // were, so this also rules out a second address.
        Assert.Equal(call, device.Wire.Calls.Distinct().SingleOrDefault(made => made.StartsWith("HEAD")));
    }

    [Theory]
    [InlineData("/accounts", CloudSaveError.Unknown)]
    [InlineData("/savegame", CloudSaveError.RemoteSavegameMetaDataInvalid)]
    public void A_silent_service_does_not_keep_the_overlay_up(string path, CloudSaveError error)
    {
        using var device = new Device();
        device.Wire.SilentPath = path;

        // Opening waits for the loading overlay to go, so an overlay that stayed up would fail the
        // test here.
        device.OpenPanel();

        device.AssertError(error);
        device.Press(device.Panel.ErrorStatusView.ConfirmButton);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Id":"x","Version":1,"Data":"not a savegame"}""")]
    public void A_cloud_savegame_that_does_not_load_is_neither_taken_nor_overwritten(string garbage)
    {
        using var device = new Device();
        device.Save();
        // Only the body is garbage; the metadata still describes the device's savegame. The panel
        // therefore offers the download, and the fault shows only when the content is loaded.
        device.PutInCloud(garbage);
        var savegame = device.Savegame;
        var events = new List<CloudSaveEvent>();
        device.Game.Resolve<ICloudSaveEventSource>().OnEvent.Subscribe(events.Add);

        device.OpenPanel();
        device.Download();
        // Saving after the failed download tries to upload again; the last assertion shows that
        // the cloud's content was left alone.
        device.Save();

        device.AssertError(CloudSaveError.RemoteSavegameInvalid);
        Assert.True(events is [{ IsSuccess: false, Decision: CloudSaveDecision.Download }]);
        Assert.Equal((savegame, 1), (device.Savegame, device.StoredVersion));
        Assert.Equal(garbage, device.Await(device.Game.Resolve<IKrobelSavegameService>().DownloadSavegameJson()));
    }

    [Fact]
    public void A_download_that_another_upload_has_overtaken_is_refused()
    {
        using var device = new Device();
        device.Save();
        device.PutInCloud();
        var savegame = device.Savegame;
        device.OpenPanel();

        // The panel has already read the metadata of the first upload. This second one makes it
        // outdated before the download is confirmed.
        device.PutInCloud();
        device.Download();

        device.AssertError(CloudSaveError.RemoteSavegameInvalid);
        Assert.Equal((savegame, 1), (device.Savegame, device.StoredVersion));
    }

    [Fact]
    public void A_download_given_up_offline_does_not_replace_the_savegame_on_reconnection()
    {
        using var device = new Device();
        device.Save();
        device.PutInCloud();
        var savegame = device.Savegame;
        device.OpenPanel();

        device.SetOnline(false);
        device.Download();
        Assert.Equal(CloudSavePanelStatus.NoInternet, device.Shown);
        // Time passes after the reconnection, so a download that was merely queued would have the
        // chance to finish and replace the savegame.
        device.SetOnline(true);
        device.Game.Run(2);

        Assert.Equal((savegame, 1), (device.Savegame, device.StoredVersion));
    }

    [Fact]
    public void An_upload_cut_short_by_a_crash_is_reported_at_the_next_start()
    {
        using var device = new Device();
        device.Save();
        // The first save has completed. From here the service is silent, so the next upload is
        // started but never ended when the crash comes.
        device.Wire.SilentPath = "/savegame";
        device.Save();
        device.Game.Stop(crash: true);
        device.Game.Restart();
        device.Game.Run(5);

        var events = File.ReadAllText(Path.Combine(device.Game.DataDirectory, "services", LocalEventHub.LogFileName));
        // Two uploads were started, but only the first was ended before the crash.
        Assert.Contains("\"TotalStarted\":2,\"TotalEnded\":1", events);
        Assert.Contains($"\"KEY: /players/{device.PlayerId}/savegame/1 | VAL: START_1\"", events);
        Assert.Contains("\"Endpoint\":\"/players\"", events);
    }
}
