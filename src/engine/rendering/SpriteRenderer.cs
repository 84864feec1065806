namespace Duskwall.Engine.Rendering;

/// <summary>
/// An unlit sprite in the object's xy plane. With the overrides "_ColumnsX", "_RowsY" and "_AnimSpeed" (frames per second) the
/// sprite is a sheet of frames, played row by row. With "_Fill" only that share of it is drawn, from the left.
/// </summary>
public sealed class SpriteRenderer(Sprite sprite) : Renderer
{
    private const int Resolution = 256;

    private static readonly EngineLocal<Dictionary<Sprite, Texture>> Textures = new(() => []);

    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The sprite fills all of it.</summary>
    public Texture Texture =>
        Textures.Value.GetValueOrDefault(Sprite) ?? (Textures.Value[Sprite] = Sprite.Rasterise(Resolution, Resolution));

    protected internal override void Draw(WorldDrawList list)
    {
        var columns = Math.Max(1, (int)(Overrides?.GetFloat("_ColumnsX") ?? 1));
        var rows = Math.Max(1, (int)(Overrides?.GetFloat("_RowsY") ?? 1));
        var frame = (int)(list.ShaderTime * (Overrides?.GetFloat("_AnimSpeed") ?? 0)) % (columns * rows);
        var fill = Maths.Clamp01(Overrides?.GetFloat("_Fill") ?? 1);
        var uv = new Rect((float)(frame % columns) / columns, (float)(frame / columns) / rows, fill / columns, 1f / rows);
        var matrix = Transform.LocalToWorld;
        var (right, up) = (matrix.X.AsVector3() * (Size.X / 2), matrix.Y.AsVector3() * (Size.Y / 2));
        var centre = matrix.Translation - right * (1 - fill);
        list.QuadsOf(Texture).Add(centre, right * fill, up, uv, QuadBatch.Premultiply(Color, additive: false));
    }
}
