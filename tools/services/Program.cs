/*
 * Starts the web services on a directory that keeps their state, tells how to connect a game and
 * runs until it is shut down or cancelled. Expected failures, such as a directory that cannot be
 * used, end with a message and exit code 1.
 */
using System.CommandLine;
using Duskwall.LocalServices;
using Duskwall.ServiceHost;
using Microsoft.Extensions.Hosting;

var directory = new Argument<DirectoryInfo>("directory") { Description = "Where accounts, cloud saves and events are kept." };
// The type limits it to 0 to 65535, and 0 takes any free port.
var port = new Option<ushort>("--port") { Description = "The port on 127.0.0.1.", DefaultValueFactory = _ => 5870 };
var command = new RootCommand("Runs Duskwall's web services for several games on this machine.") { directory, port };
command.SetAction(async (options, cancellation) =>
{
    try
    {
        var state = OwnerOnly.CreateDirectory(options.GetRequiredValue(directory).FullName).FullName;
        await using var server = LoopbackServer.Create(LocalServiceSet.CreateWeb(state, TimeProvider.System), options.GetValue(port));
        // Has to come before the message, because Urls gives the real port only once the server
        // has started.
        await server.StartAsync(cancellation);
        Console.WriteLine($"Serving {state}. Start the game with --services {server.Urls.Single()} --account NAME");
        await server.WaitForShutdownAsync(cancellation);
        return 0;
    }
    catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ContentException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
