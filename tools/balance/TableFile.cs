/*
 * Turns typed rows into CSV by reflection, with a header line first, and keeps the text in memory
 * under the table's file name.
 */
using System.Globalization;
using Game.Data;

namespace Duskwall.Tools.Balance;

/// <summary>A table as CSV text. Figures keep three significant digits, as the game shows them.</summary>
internal sealed record TableFile(string Name, string Text)
{
    /// <summary>
    /// The row type needs a single public constructor whose parameters share their names with
    /// properties. Their order is the order of the columns.
    /// </summary>
    public static TableFile Of<TRow>(BalanceTable<TRow> table, IEnumerable<TRow> rows)
    {
        var columns = typeof(TRow).GetConstructors().Single().GetParameters().Select(column => column.Name!).ToArray();
        var lines = rows
            .Select(row => columns.Select(column => Cell(typeof(TRow).GetProperty(column)!.GetValue(row)!)))
            .Prepend(columns)
            .Select(cells => string.Join(',', cells) + '\n');
        return new TableFile(table.FileName, string.Concat(lines));
    }

    private static string Cell(object value)
    {
        var culture = CultureInfo.InvariantCulture;
        var number = Convert.ToDouble(value, culture);
        // Whole numbers stay exact. Others are rounded by way of text: 1234.5 becomes 1.23E+03 and
        // is written as 1230. At most three decimals remain, so 0.01234 ends as 0.012.
        return (value is int ? number : double.Parse(number.ToString("G3", culture), culture)).ToString("0.###", culture);
    }
}
