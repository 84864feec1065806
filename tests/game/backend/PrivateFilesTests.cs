/*
 * Plays a game against a loopback server, then lists the files that each side wrote and checks
 * that none is open to other users. The game must be stopped before the folders are read, so that
 * its last writes are included.
 */
using Duskwall.LocalServices;
using SavegameFramework;

namespace Duskwall.Tests.Backend;

public sealed class PrivateFilesTests : IAsyncLifetime
{
    private Loopback _services = null!;

    public async Task InitializeAsync() => _services = await Loopback.StartAsync();

    public Task DisposeAsync() => _services.DisposeAsync().AsTask();

    [Fact]
    public void What_play_and_the_services_host_write_only_its_owner_can_read()
    {
        // A level beyond the tables is repaired on loading, and the file as it came is kept aside.
        var edited = SavegameTexts.Parse(SavegameTexts.Prepared("mid-game"));
        // 999 makes loading reject the file, which is the only way here to get a
        // "savegame.rejected-" copy whose rights can be checked too.
        edited.SelectToken("Data.FacilityCollectionSavegame.BulletFactoryFacilitySavegame.Level")!.Replace(999);
        using var game = new TestGame(new GameOptions
        {
            Savegame = edited.ToString(),
            Prepare = host => host.AddLocalServices(new Uri(_services.Address), "me"),
        });

        // Past the cloud's first upload, which comes some two minutes into play.
        game.Run(150);
        game.Resolve<ISavegameScheduler>().SaveAll();
        game.Run(3);
        game.Stop();

        // The names are checked before the rights: an empty or half-filled folder would otherwise
        // pass the last assertion without proving anything.
        var (played, served) = (FileRights.Names(game.DataDirectory).ToList(), FileRights.Names(_services.Folder).ToList());
        Assert.Contains("savegame.json", played);
        Assert.Contains("savegame_bkp.json", played);
        Assert.Contains(played, name => name.StartsWith("savegame.rejected-", StringComparison.Ordinal));
        Assert.Contains("preferences.json", played);
        Assert.Contains("services/device_id.json", played);
        Assert.Contains("Miravo/configuration/data.json", played);
        Assert.Contains("accounts.json", served);
        Assert.Contains(served, name => name.StartsWith("cloud_saves/", StringComparison.Ordinal));
        // Both folders are joined into one sequence, so a failure names the open files of either
        // side.
        Assert.Empty(FileRights.OpenToOthers(game.DataDirectory).Concat(FileRights.OpenToOthers(_services.Folder)));
    }
}
