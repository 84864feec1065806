using Duskwall.LocalServices;
using Duskwall.ServiceHost;
using Microsoft.AspNetCore.Builder;

namespace Duskwall.Tests.Backend;

/// <summary>
/// The web services served on loopback, over a state folder of their own that goes when they go. The services make the folder
/// themselves: it is missing until they first write.
/// </summary>
internal sealed class Loopback : IAsyncDisposable
{
    private readonly DirectoryInfo _state = Directory.CreateTempSubdirectory("duskwall-services-");

    private Loopback() => Server = LoopbackServer.Create(LocalServiceSet.CreateWeb(Folder, new VirtualClock()), port: 0);

    public WebApplication Server { get; }
    public string Folder => Path.Combine(_state.FullName, "state");
    public string Address => Server.Urls.Single();

    public static async Task<Loopback> StartAsync()
    {
        var loopback = new Loopback();
        await loopback.Server.StartAsync();
        return loopback;
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        _state.Delete(recursive: true);
    }
}
