/*
 * Plays one player on two devices against the same loopback server, and checks which savegame ends
 * up on the device and in the cloud. The second device finds the first one's savegame there, gets
 * a conflict and settles it by download or upload. The first device then returns with an outdated
 * state and must be stopped by a conflict of its own. A last test runs a device against a server
 * that has gone.
 */
using Game.Features.CloudSave;
using Game.Features.Settings;

namespace Duskwall.Tests.Backend;

public sealed class TwoDevicesTests : IAsyncLifetime
{
    private Loopback _services = null!;

    public async Task InitializeAsync() => _services = await Loopback.StartAsync();

    public Task DisposeAsync() => _services.DisposeAsync().AsTask();

    [Theory]
    [InlineData(CloudSaveDecision.Download)]
    [InlineData(CloudSaveDecision.Upload)]
    public void The_second_device_sees_a_conflict_and_its_choice_ends_up_on_it_and_in_the_cloud(CloudSaveDecision choice)
    {
        using var first = new Device(_services.Address);
        // A number that a new game does not reach, by which the first device's savegame can be
        // told apart later.
        first.Savegame.Data.SessionSavegame.UniqueDaysPlayed = 77;
        first.Save();
        var (player, firstSavegame) = (first.PlayerId, first.Savegame.Id);
        first.Game.Stop();

        using var second = new Device(_services.Address);
        // The second device must first be known as the same player; until then it would not look
        // at the first one's savegame.
        second.Game.RunUntil(() => second.PlayerId == player);
        var chosen = choice == CloudSaveDecision.Download ? firstSavegame : second.Savegame.Id;
        second.Save();
        // Saving on the second device must not replace the cloud's savegame before the player has
        // chosen.
        Assert.Equal(firstSavegame, second.CloudSavegameId);

        second.OpenPanel();
        Assert.Equal(CloudSavePanelStatus.Conflict, second.Shown);
        if (choice == CloudSaveDecision.Download)
        {
            second.Download();
            // The downloaded savegame takes the game out of the level, which has to be entered
            // again before playing on.
            second.Game.RunUntil(() => !second.Game.IsInLevel);
            second.Game.EnterLevel();
        }
        else
        {
            second.Press(second.Panel.ConflictStatusView.UploadButton);
            second.Press(second.Panel.UploadStatusView.ConfirmButton);
            second.WaitForOutcome();
            Assert.Equal(CloudSavePanelStatus.Synchronized, second.Shown);
        }

        second.Game.Run(1);
        var version = second.StoredVersion;
        second.Save();
        // Exactly one version more shows that the conflict is settled and that saving reaches the
        // cloud again.
        Assert.Equal(version + 1, second.StoredVersion);
        second.Game.Restart();
        Assert.Equal((chosen, chosen), (second.Savegame.Id, second.CloudSavegameId));
        Assert.Equal(choice == CloudSaveDecision.Download, second.Savegame.Data.SessionSavegame.UniqueDaysPlayed >= 77);
        second.Game.Stop();

        // The first device is behind now, and must not overwrite the cloud.
        first.Game.Restart();
        first.Save();
        Assert.True(first.Game.Resolve<ICloudSaveSaver>().HasConflict.Value);
        Assert.Equal(chosen, first.CloudSavegameId);
        // An unchanged cloud could also mean that the server refused an upload. The calls show
        // that none was sent.
        Assert.DoesNotContain(first.Wire.Calls, call => call.StartsWith("PUT"));
    }

    [Fact]
    public async Task A_refused_connection_leaves_the_game_playable()
    {
        // Taken while the server runs; the device then gets a real address at which nobody listens
        // any more.
        var address = _services.Address;
        await _services.Server.StopAsync();

        using var device = new Device(address);
        device.Save();
        device.OpenPanel();

        device.AssertError(CloudSaveError.NoTavelinId);
        device.Press(device.Panel.ErrorStatusView.ConfirmButton);
        device.Game.RunUntil(() => device.Game.CanReach(device.Game.Find<OpenSettingsPanelView>()!.OpenButton));
    }
}
