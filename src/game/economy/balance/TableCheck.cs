namespace Game.Data;

/// <summary>Checks rules over the rows of one table (or one facility's share of it) and names the first row that breaks one.</summary>
internal sealed class TableCheck<TRow>(BalanceTable<TRow> table, Func<TRow, bool>? filter = null)
{
    private readonly List<(TRow Row, int Number)> _rows = table.Params
        .Select((row, index) => (row, index + BalanceTable.FirstDataRow))
        .Where(entry => filter?.Invoke(entry.row) ?? true)
        .ToList();

    public TRow ElementAt(int index) => _rows[index].Row;

    public TableCheck<TRow> Each(Func<TRow, bool> holds, string rule)
    {
        foreach (var (row, number) in _rows)
        {
            Require(holds(row), number, rule);
        }

        return this;
    }

    public TableCheck<TRow> EachAfter(Func<TRow, TRow, bool> holds, string rule)
    {
        for (var i = 1; i < _rows.Count; i++)
        {
            Require(holds(_rows[i - 1].Row, _rows[i].Row), _rows[i].Number, rule);
        }

        return this;
    }

    public TableCheck<TRow> Unique<TKey>(Func<TRow, TKey> key, string columns)
    {
        var seen = new HashSet<TKey>();
        return Each(row => seen.Add(key(row)), $"{columns} must not repeat an earlier row");
    }

    /// <summary>A missing row is reported at the place where it would be appended.</summary>
    public TableCheck<TRow> Has(Func<TRow, bool> wanted, string description)
    {
        var end = _rows.Count > 0 ? _rows[^1].Number + 1 : table.Params.Count + BalanceTable.FirstDataRow;
        Require(_rows.Exists(entry => wanted(entry.Row)), end, $"a row for {description} is missing");
        return this;
    }

    /// <summary>The column counts up in steps of one from <paramref name="first"/> to at least <paramref name="last"/>.</summary>
    public TableCheck<TRow> Counts(Func<TRow, int> key, string column, int first, int last)
    {
        var expected = first;
        return Each(row => key(row) == expected++, $"{column} must count up from {first} without gaps")
            .Has(row => key(row) == last, $"{column} {last}");
    }

    private void Require(bool holds, int row, string rule)
    {
        if (!holds)
        {
            throw BalanceTable.Problem(table.FileName, row, rule);
        }
    }
}
