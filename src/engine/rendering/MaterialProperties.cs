/*
 * Stores shader values by name in one dictionary per type, with a version number that tells
 * readers when their cached lookups are stale. Setters and CopyFrom raise the version, and the
 * getters return null for a name that was not set. Only the float dictionary exists from the
 * start; the others are created when first needed.
 */
namespace Duskwall.Engine.Rendering;

/// <summary>Named shader values: those of a material, or those with which one renderer overrides them.</summary>
public class MaterialProperties
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";

    private readonly Dictionary<string, float> floats = [];
    private Dictionary<string, Color>? colors;
    private Dictionary<string, Texture>? textures;
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, Vector4[]>? vectorArrays;

    public IReadOnlyDictionary<string, float> Floats => floats;

    /// <summary>
    /// Reading this creates the dictionary if missing but leaves Version alone, as no value
    /// changes.
    /// </summary>
    public IReadOnlyDictionary<string, Vector4[]> VectorArrays => vectorArrays ??= [];

    /// <summary>Grows with every change, so that readers can cache what they looked up.</summary>
    internal int Version { get; private set; }

    public void SetFloat(string name, float value) => Set(floats, name, value);

    public void SetColor(string name, Color value) => Set(colors ??= [], name, value);

    public void SetTexture(string name, Texture value) => Set(textures ??= [], name, value);

    public void SetVector(string name, Vector4 value) => Set(vectors ??= [], name, value);

    /// <summary>
    /// The array is held by reference, so writing into its elements does not raise Version; setting
    /// it again does.
    /// </summary>
    public void SetVectorArray(string name, Vector4[] value) => Set(vectorArrays ??= [], name, value);

    public float? GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : null;

    public Color? GetColor(string name) => colors is not null && colors.TryGetValue(name, out var value) ? value : null;

    public Texture? GetTexture(string name) => textures?.GetValueOrDefault(name);

    /// <summary>Replaces every value with those of <paramref name="source"/>.</summary>
    public void CopyFrom(MaterialProperties source)
    {
        Copy(source.floats, floats);
        colors = Copy(source.colors, colors);
        textures = Copy(source.textures, textures);
        vectors = Copy(source.vectors, vectors);
        vectorArrays = Copy(source.vectorArrays, vectorArrays);
        Version++;
    }

    private void Set<T>(Dictionary<string, T> values, string name, T value)
    {
        // Version grows even when the same value is written again, which costs readers a fresh
        // lookup but cannot leave them with an old value.
        values[name] = value;
        Version++;
    }

    /// <summary>
    /// Reuses the target's dictionary when there is one and creates one only if the source has one,
    /// so two nulls stay null. Textures and arrays are copied as references and are then shared by
    /// both sides.
    /// </summary>
    private static Dictionary<string, T>? Copy<T>(Dictionary<string, T>? source, Dictionary<string, T>? target)
    {
        target?.Clear();
        if (source is not null)
        {
            target ??= [];
            foreach (var (name, value) in source)
            {
                target[name] = value;
            }
        }

        return target;
    }
}
