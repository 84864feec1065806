using System.Text.RegularExpressions;

namespace Game.Data;

/// <summary>One spreadsheet of <c>content/balance</c>; <c>TurretLevelsEntity</c> is read from <c>turret_levels.csv</c>.</summary>
public abstract partial class BalanceTable
{
    // Errors number the rows as a spreadsheet shows them.
    internal const int HeaderRow = 1;
    internal const int FirstDataRow = 2;

    public string FileName => WordStart().Replace(GetType().Name[..^"Entity".Length], "_").ToLowerInvariant() + ".csv";

    /// <summary>Appends the rows of a CSV text whose header names the table's columns.</summary>
    /// <exception cref="ContentException">The text is not such a table.</exception>
    public abstract void Read(string csv);

    internal static ContentException Problem(string fileName, int row, string rule) => new($"balance/{fileName}", $"row {row}: {rule}");

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordStart();
}

/// <typeparam name="TRow">A positional record whose parameters are the columns, in order.</typeparam>
public abstract class BalanceTable<TRow> : BalanceTable
{
    public List<TRow> Params { get; init; } = [];

    public override void Read(string csv) => Params.AddRange(BalanceCsv.ReadRows<TRow>(FileName, csv));
}
