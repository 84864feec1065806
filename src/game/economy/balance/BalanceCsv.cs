/*
 * Turns the CSV text of a balance table into row records by reflection. The constructor parameters
 * of the row type define the columns: their names must equal the header, their types choose how a
 * cell is parsed, and their order is the order of the cells. The first rule that is broken ends
 * the read with a ContentException naming the file and the row, so a caller never receives part of
 * a table.
 */
using System.Globalization;
using System.Reflection;
using CsvHelper;

namespace Game.Data;

internal static class BalanceCsv
{
    private static readonly CsvReaderOptions Options = new() { TrimWhitespace = true };

    public static List<TRow> ReadRows<TRow>(string fileName, string csv)
    {
        // Single throws unless the row type has exactly one public constructor, as a positional
        // record does.
        var constructor = typeof(TRow).GetConstructors().Single();
        var columns = constructor.GetParameters();
        var names = columns.Select(column => column.Name!).ToArray();
        var rows = new List<TRow>();
        // A row is added only once all its cells are parsed, so rows.Count points at the row in
        // progress: after three good rows the next is reported as row 5 (2 + 3).
        ContentException Broken(string rule) => BalanceTable.Problem(fileName, BalanceTable.FirstDataRow + rows.Count, rule);

        try
        {
            using var reader = CsvReader.FromText(csv, Options);
            // Order and letter case count, so swapped columns of the same type cannot slip
            // through.
            if (!names.SequenceEqual(reader.Headers))
            {
                throw BalanceTable.Problem(fileName, BalanceTable.HeaderRow, $"the header must be {string.Join(',', names)}");
            }

            while (reader.Read())
            {
                // Checked before the loop below, which reads one cell for each column.
                if (reader.FieldCount != columns.Length)
                {
                    throw Broken($"a row must have {columns.Length} cells, not {reader.FieldCount}");
                }

                var cells = new object[columns.Length];
                for (var i = 0; i < cells.Length; i++)
                {
                    var cell = reader.GetString(i);
                    // Null from Parse means the cell was refused. An empty cell is still valid for
                    // a string column.
                    cells[i] = Parse(cell, columns[i].ParameterType) ?? throw Broken($"{Expectation(columns[i])}, not \"{cell}\"");
                }

                rows.Add((TRow)constructor.Invoke(cells));
            }
        }
        catch (CsvFormatException exception)
        {
            throw Broken($"the row must be well-formed CSV ({exception.Message})");
        }

        return rows;
    }

    // No column has a use for a negative or infinite figure, so that rule is checked here for all of them.
    private static object? Parse(string cell, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        // NumberStyles.None lets only digits through: "12" passes, while "-1", "1.0" and "1,000"
        // do not. The invariant culture keeps the decimal point the same on every machine.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => cell,
            TypeCode.Boolean when bool.TryParse(cell, out var flag) => flag,
            TypeCode.Int32 when int.TryParse(cell, NumberStyles.None, culture, out var whole) => whole,
            TypeCode.Single when float.TryParse(cell, NumberStyles.Float, culture, out var single) && IsFigure(single) => single,
            TypeCode.Double when double.TryParse(cell, NumberStyles.Float, culture, out var number) && IsFigure(number) => number,
            _ => null,
        };
    }

    /// <summary>
    /// The finite test also catches NaN and figures too large for the type, which TryParse can
    /// return as infinity.
    /// </summary>
    private static bool IsFigure(double value) => double.IsFinite(value) && value >= 0;

    /// <summary>
    /// String cells are never refused, so the last case serves the float and double columns.
    /// </summary>
    private static string Expectation(ParameterInfo column) => Type.GetTypeCode(column.ParameterType) switch
    {
        TypeCode.Boolean => $"{column.Name} must be true or false",
        TypeCode.Int32 => $"{column.Name} must be a whole number of at least 0",
        _ => $"{column.Name} must be a finite number of at least 0",
    };
}
