namespace Duskwall.Desktop;

/// <summary>
/// Where in a picture draws may have left anything, worked out from boxes around what they drew and kept in tiles. It errs
/// only on the side of too much: a pixel left out would show as a trail.
/// </summary>
internal sealed class DrawnArea
{
    public const int TileSize = 16;

    /// <summary>The widest gap between touched tiles in a row that is copied along with them.</summary>
    private const int GapTiles = 10;

    /// <summary>A pixel either way, for rounding in the projection and the rasteriser.</summary>
    private const float Margin = 1;

    private bool[] tiles = [];
    private (int X, int Y, int Width, int Height)[] rectangles = [];
    private (int Start, int End, int FirstRow)[] open = [];
    private (int Start, int End, int FirstRow)[] next = [];
    private int width;
    private int height;
    private int columns;
    private int rows;
    private bool isEmpty = true;
    private bool isWhole;
    private Matrix4x4 viewProjection;
    private Rect viewport;

    /// <summary>Empties the area and fits it to a picture of this size. Allocates only when the size changes.</summary>
    public void Reset(int pictureWidth, int pictureHeight)
    {
        if ((pictureWidth, pictureHeight) != (width, height))
        {
            (width, height) = (pictureWidth, pictureHeight);
            (columns, rows) = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
            tiles = new bool[columns * rows];
            rectangles = new (int, int, int, int)[(columns + 1) / 2 * rows];
            (open, next) = (new (int, int, int)[(columns + 1) / 2], new (int, int, int)[(columns + 1) / 2]);
        }

        Clear();
    }

    public void Clear()
    {
        if (!isEmpty)
        {
            Array.Clear(tiles);
        }

        (isEmpty, isWhole) = (true, false);
    }

    /// <summary>How the boxes given after this reach the picture: the shaders' transform and the GL viewport.</summary>
    public void Project(in Matrix4x4 worldToClip, Rect pixels) => (viewProjection, viewport) = (worldToClip, pixels);

    /// <summary>Adds a box in the world.</summary>
    public void Add(Vector3 center, Vector3 halfSize) => AddToClip(center, halfSize, viewProjection);

    /// <summary>Adds a box in a mesh's own space, placed in the world by a model matrix, as the world shaders place it.</summary>
    public void Add(Vector3 center, Vector3 halfSize, in Matrix4x4 model) => AddToClip(center, halfSize, model * viewProjection);

    /// <summary>The tiles touched so far, merged into rectangles of pixels, lowest row first. Valid until the next change.</summary>
    public ReadOnlySpan<(int X, int Y, int Width, int Height)> Rectangles()
    {
        if (isEmpty)
        {
            return [];
        }

        if (isWhole)
        {
            rectangles[0] = (0, 0, width, height);
            return rectangles.AsSpan(0, 1);
        }

        // Runs of tiles along each row; a run that spans the same columns as one in the row below lengthens it.
        var (count, openCount) = (0, 0);
        for (var row = 0; row <= rows; row++)
        {
            var (nextCount, below) = (0, 0);
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!tiles[row * columns + column])
                {
                    continue;
                }

                // A row of pixels costs about as much to copy as 160 more pixels in it, so short gaps are copied too.
                var (start, end) = (column, column + 1);
                for (var look = end; look < columns && look - end < GapTiles; look++)
                {
                    end = tiles[row * columns + look] ? look + 1 : end;
                }

                column = end;

                while (below < openCount && open[below].Start < start)
                {
                    count = Close(open[below++], row, count);
                }

                var continues = below < openCount && open[below] is var run && run.Start == start && run.End == column;
                next[nextCount++] = (start, column, continues ? open[below++].FirstRow : row);
            }

            while (below < openCount)
            {
                count = Close(open[below++], row, count);
            }

            (open, next, openCount) = (next, open, nextCount);
        }

        return rectangles.AsSpan(0, count);
    }

    private int Close((int Start, int End, int FirstRow) run, int endRow, int count)
    {
        var (x, y) = (run.Start * TileSize, run.FirstRow * TileSize);
        rectangles[count] = (x, y, Math.Min(run.End * TileSize, width) - x, Math.Min(endRow * TileSize, height) - y);
        return count + 1;
    }

    private void AddToClip(Vector3 center, Vector3 halfSize, in Matrix4x4 toClip)
    {
        // The box's reach in clip space, as intervals of x, y and w; then every quotient of the two lies between those of their ends.
        var (x, xReach) = (Along(center, toClip.M11, toClip.M21, toClip.M31, toClip.M41), Reach(halfSize, toClip.M11, toClip.M21, toClip.M31));
        var (y, yReach) = (Along(center, toClip.M12, toClip.M22, toClip.M32, toClip.M42), Reach(halfSize, toClip.M12, toClip.M22, toClip.M32));
        var (w, wReach) = (Along(center, toClip.M14, toClip.M24, toClip.M34, toClip.M44), Reach(halfSize, toClip.M14, toClip.M24, toClip.M34));
        var (nearW, farW) = (w - wReach, w + wReach);
        if (!(nearW > 1e-6f))
        {
            // Reaches to the camera or behind it (or is not a number): no bounds on screen to go by.
            AddPixels(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
            return;
        }

        var (left, right) = (x - xReach, x + xReach);
        var (bottom, top) = (y - yReach, y + yReach);
        var (minX, maxX) = (MathF.Min(left / nearW, left / farW), MathF.Max(right / nearW, right / farW));
        var (minY, maxY) = (MathF.Min(bottom / nearW, bottom / farW), MathF.Max(top / nearW, top / farW));
        AddPixels(
            viewport.X + (minX + 1) / 2 * viewport.Width,
            viewport.Y + (minY + 1) / 2 * viewport.Height,
            viewport.X + (maxX + 1) / 2 * viewport.Width,
            viewport.Y + (maxY + 1) / 2 * viewport.Height);
    }

    private static float Along(Vector3 point, float x, float y, float z, float offset) => point.X * x + point.Y * y + point.Z * z + offset;

    private static float Reach(Vector3 halfSize, float x, float y, float z) =>
        halfSize.X * MathF.Abs(x) + halfSize.Y * MathF.Abs(y) + halfSize.Z * MathF.Abs(z);

    private void AddPixels(float minX, float minY, float maxX, float maxY)
    {
        // Nothing is drawn outside the viewport, and the picture's edge clips it too.
        var (lowX, lowY) = (MathF.Max(MathF.Max(minX - Margin, viewport.X), 0), MathF.Max(MathF.Max(minY - Margin, viewport.Y), 0));
        var (highX, highY) = (MathF.Min(MathF.Min(maxX + Margin, viewport.Max.X), width), MathF.Min(MathF.Min(maxY + Margin, viewport.Max.Y), height));
        if (!(lowX < highX && lowY < highY))
        {
            // Off the picture; a box that is not a number everywhere would not get here.
            if (float.IsNaN(minX + minY + maxX + maxY))
            {
                (isEmpty, isWhole) = (false, true);
            }

            return;
        }

        isEmpty = false;
        var (firstColumn, lastColumn) = ((int)lowX / TileSize, Math.Min((int)MathF.Ceiling(highX) - 1, width - 1) / TileSize);
        var (firstRow, lastRow) = ((int)lowY / TileSize, Math.Min((int)MathF.Ceiling(highY) - 1, height - 1) / TileSize);
        for (var row = firstRow; row <= lastRow; row++)
        {
            tiles.AsSpan(row * columns + firstColumn, lastColumn - firstColumn + 1).Fill(true);
        }
    }
}
