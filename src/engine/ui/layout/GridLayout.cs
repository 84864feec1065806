/*
 * Sizes and places a group's members in a grid whose column count is fixed or follows from the
 * inner width. Widths must be settled before heights, since the number of rows depends on that
 * count.
 */
namespace Duskwall.Engine.Ui;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// The last column needs no spacing after it, so one is added to the width: 320 with cells of
    /// 100 and spacing 10 gives 330 / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    public override SizeRequest Measure(Axis axis)
    {
        var size = Extent(CollectMembers().Count, axis) + Padding.Total.On(axis);
        // With automatic columns the minimum width is 0, as the cells can wrap.
        return new SizeRequest(axis == Axis.X && Columns == 0 ? 0 : size, size, 0);
    }

    internal override void Arrange(Axis axis)
    {
        var members = CollectMembers();
        var start = AlignedOffset(axis, Extent(members.Count, axis));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.X ? i % ColumnCount : i / ColumnCount;
            Place(members[i], axis, start + cell * (CellSize + Spacing).On(axis), CellSize.On(axis));
        }
    }

    private float Extent(int count, Axis axis)
    {
        // Rows round up: 7 members in 3 columns make 9 / 3 = 3.
        var cells = axis == Axis.X ? Math.Min(count, ColumnCount) : (count + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, cells * (CellSize + Spacing).On(axis) - Spacing.On(axis));
    }
}
