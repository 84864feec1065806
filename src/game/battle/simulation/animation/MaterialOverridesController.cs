namespace Game.GameLoops.Core;

/// <summary>Collects material values for the renderer on its object, so that the material itself stays shared.</summary>
public sealed class MaterialOverridesController : Component
{
    public Renderer Renderer => field ??= Get<Renderer>();

    public MaterialProperties MaterialOverrides => field ??= new MaterialProperties();

    public void SetColor(string property, Color color) => MaterialOverrides.SetColor(property, color);

    public void SetFloat(string property, float value) => MaterialOverrides.SetFloat(property, value);

    public void SetTexture(string property, Texture texture) => MaterialOverrides.SetTexture(property, texture);

    public void Apply() => Renderer.SetOverrides(MaterialOverrides);
}
