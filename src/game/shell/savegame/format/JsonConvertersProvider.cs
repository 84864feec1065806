/*
 * Supplies the converters that the savegame's serializer settings use.
 */
using Newtonsoft.Json;

namespace SavegameFramework;

public interface IJsonConvertersProvider
{
    IList<JsonConverter> GetConverters();
}

public sealed class JsonConvertersProvider : IJsonConvertersProvider
{
    private readonly JsonConverter[] _converters = [new JsonVector2IntConverter(), new VectorConverter()];

    /// <summary>
    /// Hands out the one shared array, whose fixed size makes Add throw.
    /// </summary>
    public IList<JsonConverter> GetConverters() => _converters;
}
