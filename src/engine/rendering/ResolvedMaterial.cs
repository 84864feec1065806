namespace Duskwall.Engine.Rendering;

/// <summary>A material with a renderer's overrides applied. Names are looked up again only after one of the two has changed.</summary>
internal struct ResolvedMaterial
{
    private int seenVersion;
    private Vector4 written;
    private ClipClock clock;

    public Material Material { get; private set; }

    public Texture? Texture { get; private set; }

    public Color Color { get; set; }

    /// <summary>As the shader gets them; see <see cref="ClipClock"/> for the animated shader's offset.</summary>
    public Vector4 Values { get; private set; }

    public void Refresh(Material material, MaterialProperties? overrides)
    {
        var version = material.Version + (overrides?.Version ?? 0);
        if (material == Material && version == seenVersion)
        {
            if (material.Shader == Shader.Animated)
            {
                Values = clock.Follow(written);
            }

            return;
        }

        var names = material.Shader.InstanceProperties;
        var values = Vector4.Zero;
        for (var i = 0; i < names.Count; i++)
        {
            values[i] = overrides?.GetFloat(names[i]) ?? material.GetFloat(names[i]) ?? 0;
        }

        seenVersion = version;
        Material = material;
        written = values;
        Values = material.Shader == Shader.Animated ? clock.Follow(values) : values;
        Color = overrides?.GetColor(MaterialProperties.MainColor) ?? material.Color;
        Texture = overrides?.GetTexture(MaterialProperties.MainTexture) ?? material.GetTexture(MaterialProperties.MainTexture);
    }
}
