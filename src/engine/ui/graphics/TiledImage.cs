namespace Duskwall.Engine.Ui;

/// <summary>A sprite repeated in both directions; moving <see cref="UvRect"/> scrolls it.</summary>
public sealed class TiledImage : Graphic
{
    private (Sprite Sprite, Texture Texture)? tile;

    public required Sprite Sprite { get; set => Change(ref field, value); }

    /// <summary>The part of the endless pattern that is shown, in tiles.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    protected internal override Graphic CreateCopy() => new TiledImage { Sprite = Sprite, UvRect = UvRect };

    protected override void BuildMesh(UiMesh mesh)
    {
        if (tile?.Sprite != Sprite)
        {
            tile = (Sprite, Sprite.Rasterise((int)Sprite.Size.X * 2, (int)Sprite.Size.Y * 2, repeats: true));
        }

        mesh.AddQuad(RectTransform.Rect, Color, new TextureRegion(tile.Value.Texture, new Rect(0, 0, 1, 1)).Slice(UvRect));
    }
}
