namespace Game.Features.Animation.Flipbook;

/// <summary>Tells a sprite renderer that its sprite is a sheet of frames. The renderer then picks the frame by the time.</summary>
public sealed class AnimatedFlipbookComponent : Component
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    public required int Columns { get; init; }

    public required int Rows { get; init; }

    public required float FramesPerSecond { get; init; }

    protected override void Start()
    {
        var texture = SpriteRenderer.Texture;
        var properties = new MaterialProperties();
        properties.SetVector("_AtlasInfo", new Vector4(0, 0, texture.Width, texture.Height));
        properties.SetFloat("_ColumnsX", Columns);
        properties.SetFloat("_RowsY", Rows);
        properties.SetFloat("_AnimSpeed", FramesPerSecond);
        properties.SetTexture(MaterialProperties.MainTexture, texture);
        SpriteRenderer.SetOverrides(properties);
    }
}
