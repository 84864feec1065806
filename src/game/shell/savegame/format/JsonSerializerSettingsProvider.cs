using Newtonsoft.Json;

namespace SavegameFramework;

public interface IJsonSerializerSettingsProvider
{
    JsonSerializerSettings GetSettings();
}

/// <summary>
/// Reading is strict: every public member of a record is a stored key, and a key that its record lacks fails the load.
/// Renaming or removing a member therefore takes a migration.
/// </summary>
public sealed class JsonSerializerSettingsProvider(IJsonConvertersProvider converters) : IJsonSerializerSettingsProvider
{
    private readonly JsonSerializerSettings _settings = new()
    {
        NullValueHandling = NullValueHandling.Include,
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        Converters = converters.GetConverters(),
    };

    public JsonSerializerSettings GetSettings() => _settings;
}
