namespace Duskwall.Engine.Rendering;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Materials that differ only in colour and floats still share a draw call.</summary>
public sealed class Material(Shader shader, BlendMode blend = BlendMode.Opaque) : MaterialProperties
{
    /// <summary>Plain lit vertex colours. Shared by everything: clone it before changing it.</summary>
    public static readonly Material Lit = new(Shader.Lit);

    /// <summary>Like <see cref="Lit"/>, for static scenery: its glow never pulses.</summary>
    public static readonly Material Scenery = new(Shader.Lit);

    /// <summary>Plain vertex colours that receive the baked shadows. Shared like <see cref="Lit"/>.</summary>
    public static readonly Material Ground = new(Shader.Ground);

    public Shader Shader => shader;

    public BlendMode Blend => blend;

    public Color Color
    {
        get => GetColor(MainColor) ?? Color.White;
        set => SetColor(MainColor, value);
    }

    public Material Clone()
    {
        var clone = new Material(shader, blend);
        clone.CopyFrom(this);
        return clone;
    }
}
