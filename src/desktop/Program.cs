/*
 * Parses the command line and plays the game in a desktop window until the host's loop ends. Play
 * builds things in the order they depend on each other: data directory, log, optional automation
 * socket, then the host, whose engine the services and the game need. Failures become either a
 * short startup report or a logged exception, and the result is the process's exit code.
 */
using System.CommandLine;
using Duskwall.Desktop;
using Duskwall.LocalServices;
using Duskwall.LocalServices.Automation;
using Game.Contexts;
using Game.Features.Level;
using Packages.Logger;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "Where savegames, preferences and logs are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataDirectory.Default,
};
var debug = new Option<bool>("--debug") { Description = "Start the debug build, with cheats and a full log." };
var services = new Option<Uri?>("--services")
{
    Description = "Use the web services at this address (see tools/services), not the built-in ones.",
    HelpName = "URL",
    CustomParser = result =>
    {
        if (!Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
        {
            result.AddError("--services needs an address such as http://127.0.0.1:5870");
        }

        return url;
    },
};
var account = new Option<string?>("--account")
{
    Description = "Sign in under this name. Data directories with the same name and --services share a cloud save.",
    HelpName = "NAME",
};
var automationSocket = new Option<string>("--automation-socket")
{
    Description = "With --debug: take remote calls, as JSON lines, on this local socket.",
    HelpName = "PATH",
};
var command = new RootCommand("Duskwall: hold the wall until the sun is down.")
{
    dataDirectory, debug, services, account, automationSocket,
};
command.SetAction(options => Play(
    options.GetRequiredValue(dataDirectory),
    options.GetValue(debug),
    options.GetValue(services),
    options.GetValue(account),
    options.GetValue(automationSocket)));

var parsed = command.Parse(args);
// Only the first error is reported, its full stop trimmed so that the hint can follow. `--help`
// goes through Invoke.
return parsed.Errors is [var error, ..] ? StartupException.Report($"{error.Message.TrimEnd('.')} (see --help)") : parsed.Invoke();

static int Play(string path, bool isDebugBuild, Uri? server, string? accountName, string? socketPath)
{
    // Declared outside the try so that the last catch can tell whether there is a log to write to.
    LogWriter? log = null;
    try
    {
        using var directory = new DataDirectory(path);
        var writer = log = new LogWriter(directory.Path, Console.Error, TimeProvider.System);
        StartRecord.CompileAheadOnWorkers(directory.Path, message => writer.Write(new LogEntry(LogType.Warning, message)));
        // Opened before the host, so a refused socket option ends the start before a window
        // appears.
        using var automation = socketPath is null ? null : OpenAutomationSocket(socketPath, isDebugBuild);
        using var host = new DesktopHost(directory.Path, log.Write, isDebugBuild);
        Sprite.Preload();
        LevelModels.Preload();
        GameEngine.Current.Host.AddLocalServices(server, accountName);
        if (automation is not null)
        {
            Application.Services.Add<IAutomationChannel>(() => automation);
        }

        DuskwallGame.Start();
        host.Run();
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException or DllNotFoundException)
    {
        // Line breaks become spaces to keep the report on one line. This catch must stay ahead of
        // the general one, which would log these failures as crashes.
        return StartupException.Report(exception.Message.ReplaceLineEndings(" "));
    }
    catch (Exception exception) when (log is not null)
    {
        // Runs after the usings have disposed the host, the socket and the directory, in that
        // order. An exception from before the log exists is not caught here and ends the process.
        log.Write(new LogEntry(LogType.Exception, $"Duskwall has to stop: {exception.Message}", exception.ToString()));
        return 1;
    }
}

static AutomationSocket OpenAutomationSocket(string path, bool isDebugBuild)
{
    try
    {
        return isDebugBuild ? new AutomationSocket(path) : throw new StartupException("--automation-socket needs --debug");
    }
    catch (IOException exception)
    {
        // Wrapped so that Play reports a socket that cannot be opened as a startup failure, not as
        // a crash.
        throw new StartupException(exception.Message, exception);
    }
}
