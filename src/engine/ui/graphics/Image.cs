namespace Duskwall.Engine.Ui;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A tinted sprite, nine-sliced if it has borders, or a plain rectangle if there is none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }
    public bool PreserveAspect { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;
    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>
    /// For a sliced sprite filled from the left: the length at which any fill above none starts, so that its round ends keep
    /// their shape; the rest of the length grows with the fill. None cuts the sprite off where the fill ends.
    /// </summary>
    public float ShortestFill { get; set => Change(ref field, value); }

    /// <summary>Scales a sliced sprite's borders. They also shrink by themselves, evenly, in a rectangle too small for them.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    protected internal override Graphic CreateCopy() => new Image
    {
        Sprite = Sprite,
        PreserveAspect = PreserveAspect,
        FillAmount = FillAmount,
        FillMethod = FillMethod,
        ShortestFill = ShortestFill,
        BorderScale = BorderScale,
    };

    protected override void BuildMesh(UiMesh mesh)
    {
        var rect = RectTransform.Rect;
        if (rect is not { Width: > 0, Height: > 0 } || FillAmount is not > 0)
        {
            return;
        }

        if (Sprite is not null && Sprite.Border != default)
        {
            var kept = ShortestFill > 0 && FillMethod == FillMethod.Horizontal && FillAmount < 1;
            var width = float.Lerp(Math.Min(ShortestFill, rect.Width), rect.Width, FillAmount);
            AddSliced(mesh, Sprite, kept ? rect with { Width = width } : rect, whole: kept);
            return;
        }

        var region = UiAtlas.Current.White;
        if (Sprite is not null)
        {
            rect = PreserveAspect ? rect.Fit(Sprite.Size) : rect;
            var scale = rect.Size / Sprite.Size * mesh.PixelsPerUnit;
            region = UiAtlas.Current.GetSprite(Sprite, Math.Max(scale.X, scale.Y));
        }

        if (FillMethod == FillMethod.Radial && FillAmount < 1)
        {
            AddSector(mesh, rect, region);
        }
        else
        {
            AddFilledPart(mesh, rect, region, rect, whole: false);
        }
    }

    private void AddSliced(UiMesh mesh, Sprite sprite, Rect rect, bool whole)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        var room = rect.Size / Vector2.Max(border.Total - new Vector2(2 * sprite.Bleed), Vector2.One);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        var region = UiAtlas.Current.GetSprite(sprite, scale * mesh.PixelsPerUnit);
        var outer = new Padding(-sprite.Bleed * scale).Shrink(rect);

        ReadOnlySpan<float> x = [outer.X, outer.X + border.Left * scale, outer.XMax - border.Right * scale, outer.XMax];
        ReadOnlySpan<float> y = [outer.Y, outer.Y + border.Bottom * scale, outer.YMax - border.Top * scale, outer.YMax];
        ReadOnlySpan<float> u = [0, border.Left / size.X, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / size.Y, 1 - border.Top / size.Y, 1];
        for (var row = 2; row >= 0; row--)
        {
            for (var column = 0; column < 3; column++)
            {
                AddFilledPart(mesh, Cell(x[column..], y[row..]), region.Slice(Cell(u[column..], v[row..])), outer, whole);
            }
        }

        static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y) => new(x[0], y[0], x[1] - x[0], y[1] - y[0]);
    }

    private void AddFilledPart(UiMesh mesh, Rect part, TextureRegion region, Rect bounds, bool whole)
    {
        var share = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var shown = FillAmount < 1 && !whole ? part.Intersect(new Rect(bounds.Min, bounds.Size * share)) : part;
        if (shown is { Width: > 0, Height: > 0 })
        {
            mesh.AddQuad(shown, Color, region.Slice(new Rect(Vector2.Zero, shown.Size / part.Size)));
        }
    }

    /// <summary>One quad for each quarter begun: the centre and three points on the edge.</summary>
    private void AddSector(UiMesh mesh, Rect rect, TextureRegion region)
    {
        for (var start = 0f; start < FillAmount; start += 0.25f)
        {
            var quad = mesh.AddQuad(rect, Color, region);
            for (var corner = 0; corner < 4; corner++)
            {
                var (sin, cos) = MathF.SinCos(Math.Min(start + (corner - 1) / 8f, FillAmount) * MathF.Tau);
                var offset = corner == 0 ? Vector2.Zero : new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) / 2;
                quad[corner].Position = rect.Center + offset * rect.Size;
                quad[corner].Uv = region.Uv.Center + new Vector2(offset.X, -offset.Y) * region.Uv.Size;
            }
        }
    }
}
