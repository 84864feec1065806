/*
 * Runs the one command that the arguments match exactly and returns its result as the exit code.
 * Wrong arguments or a wrong working directory give 2, which sets them apart from a command's own
 * failure, 1.
 */
using Duskwall.Tools.Balance;

const string Usage = """
    Usage: dotnet run -c Release --project tools/balance -- <command>

      tables                  write the long tables of content/balance from Tuning.cs
      pacing [--first-hour]   let the bot play, print the pacing figures and draw docs/pacing.svg
      savegames               let the bot play and write content/savegames
    """;

// Comes before the check of the directory, so that help works anywhere.
if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

// The commands use paths relative to the working directory.
if (!Directory.Exists("content/balance"))
{
    Console.Error.WriteLine("Run this from the repository's root.");
    return 2;
}

return args switch
{
    ["tables"] => TablesCommand.Run(),
    ["pacing"] => PacingCommand.Run(firstHourOnly: false),
    ["pacing", "--first-hour"] => PacingCommand.Run(firstHourOnly: true),
    ["savegames"] => SavegamesCommand.Run(),
    _ => Fail(),
};

static int Fail()
{
    Console.Error.WriteLine(Usage);
    return 2;
}
