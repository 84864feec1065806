namespace Duskwall.Engine.Rendering;

/// <summary>A program in content/shaders, with the (at most four) float properties that it reads per instance.</summary>
public sealed class Shader(string name, params string[] instanceProperties)
{
    /// <summary>Vertex colour times "_Color" under sun and sky. "_EmissionAlpha" brightens the glowing vertices.</summary>
    public static readonly Shader Lit = new("lit", "_EmissionAlpha");

    /// <summary>Like <see cref="Lit"/>, for flat things on the ground: it receives the baked shadows of the static scenery.</summary>
    public static readonly Shader Ground = new("ground");

    /// <summary>Vertex colour times "_Color", with no light and no haze.</summary>
    public static readonly Shader Unlit = new("unlit");

    /// <summary>Lit; loops frames of the mesh's <see cref="BakedAnimation"/>. "_MainTex" is a palette, read once per vertex.</summary>
    public static readonly Shader Animated = new("animated", "_StartFrame", "_FrameCount", "_AnimationSpeedMultiplier", "_OffsetSeconds");

    public string Name => name;

    public IReadOnlyList<string> InstanceProperties => instanceProperties;

    /// <summary>
    /// Whether the program reads all floats and vector arrays of its material as uniforms, at one draw call per material.
    /// </summary>
    public bool ReadsUniforms { get; init; }
}
