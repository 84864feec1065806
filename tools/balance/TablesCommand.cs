/*
 * Builds all the generated tables in memory, has the game's own loader check them and only then
 * writes them, so a refused set leaves the folder as it was.
 */
using Game.Data;

namespace Duskwall.Tools.Balance;

/// <summary>Writes the generated tables, unless they break a rule that the game would refuse them for.</summary>
internal static class TablesCommand
{
    private const string Folder = "content/balance";

    public static int Run()
    {
        var files = FacilityTables.All().Append(WaveTable.Build()).ToDictionary(file => file.Name, file => file.Text);
        try
        {
            // A generated table takes precedence over its file, and the rest are read from disk,
            // so new tables are checked together with the ones they must fit.
            BalanceTables.Load(name => files.GetValueOrDefault(name) ?? File.ReadAllText(Path.Combine(Folder, name)));
        }
        catch (ContentException problem)
        {
            Console.Error.WriteLine($"Nothing was written. {problem.Message}");
            return 1;
        }

        foreach (var (name, text) in files)
        {
            File.WriteAllText(Path.Combine(Folder, name), text);
        }

        Console.WriteLine($"Wrote {files.Count} tables to {Folder}.");
        return 0;
    }
}
