namespace Duskwall.Engine.Rendering;

/// <summary>Premultiplied RGBA pixels, top row first (v = 0). The host uploads the rows that changed before it draws.</summary>
public sealed class Texture(int width, int height, bool repeats = false)
{
    private (int First, int End) changed = (0, height);

    public int Width => width;
    public int Height => height;
    public bool Repeats => repeats;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    public void MarkChanged(int firstRow, int rowCount) =>
        changed = (Math.Min(changed.First, firstRow), Math.Max(changed.End, firstRow + rowCount));

    public bool TakeChangedRows(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (changed.First, changed.End - changed.First);
        changed = (height, 0);
        return rowCount > 0;
    }
}
