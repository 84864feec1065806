/*
 * Gives migrations an editing layer over a Json.NET tree. A handle wraps one token; reading a
 * child yields another handle on the same tree, so an edit made deep down shows in the document
 * that MigrationService finally prints. Migrations behind IJsonObject can only set or add, while
 * those that get the concrete class can also read and enumerate. Missing properties and wrong
 * types throw, which ends the migration.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SavegameFramework;

public interface IJsonObject
{
    void SetOrAdd<T>(string propertyName, T value);
}

/// <summary>A handle on one node of a JSON tree, with edits that fail loudly. Handles share nodes; they never copy them.</summary>
public sealed class JsonMigrationObject(JToken token) : IJsonObject, IEnumerable<JsonMigrationObject>
{
    private static readonly JsonSerializer Serializer = new() { Converters = { new MigrationObjectConverter() } };

    private readonly JToken _token = token;

    public JsonMigrationObject()
        : this(new JObject())
    {
    }

    public JsonMigrationObject(string json)
        : this(JsonTree.Parse(json))
    {
    }

    public JsonMigrationObject this[string propertyName] => new(Child(propertyName));

    /// <summary>
    /// A property that holds a JSON null counts as existing, because its token is there.
    /// </summary>
    public bool Exists(string propertyName) => _token[propertyName] is not null;

    public bool CanGet(string propertyName) => Exists(propertyName);

    public T? Get<T>(string propertyName) => Child(propertyName).ToObject<T>(Serializer);

    /// <summary>
    /// Stricter than Get: 3.0 and "3" are refused, as their tokens are not integers. An integer
    /// beyond the range of int throws an OverflowException.
    /// </summary>
    public int GetInt(string propertyName)
    {
        var child = Child(propertyName);
        return child.Type == JTokenType.Integer
            ? (int)child
            : throw new InvalidJsonTypeException($"Not an integer\ninstance:\n{child}\n\nparent:\n{_token}");
    }

    /// <summary>
    /// Throws on a duplicate, whereas the generic overload keeps the old value. A variable typed as
    /// JObject binds to the generic one; only the static type JToken leads here. Json.NET inserts a
    /// copy of a node that already has a parent, so later edits through the old handle would not
    /// reach it.
    /// </summary>
    public void Add(string propertyName, JToken node)
    {
        if (_token is not JObject parent || parent.ContainsKey(propertyName))
            throw new ArgumentException($"Either property {propertyName} exists already or can't be casted");
        parent.Add(propertyName, node);
    }

    /// <summary>Does nothing if the property exists.</summary>
    public void Add<T>(string propertyName, T value)
    {
        if (!Exists(propertyName))
            Add(propertyName, ToToken(value));
    }

    /// <summary>
    /// Throws if the property is missing. A handle taken on the old child afterwards points at a
    /// detached node.
    /// </summary>
    public void Set(string propertyName, JToken node) => Child(propertyName).Replace(node);

    public void Set<T>(string propertyName, T value) => Set(propertyName, ToToken(value));

    public void SetOrAdd<T>(string propertyName, T value)
    {
        if (Exists(propertyName))
            Set(propertyName, value);
        else
            Add(propertyName, value);
    }

    /// <summary>
    /// An array yields its elements, an object its property nodes rather than their values. The
    /// check sits outside the iterator method, so a plain value throws here and not at the first
    /// step.
    /// </summary>
    public IEnumerator<JsonMigrationObject> GetEnumerator() => _token is JContainer container
        ? EnumerateChildren(container)
        : throw new InvalidJsonTypeException($"A value has no children:\n{_token}");

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => _token.ToString(Formatting.Indented);

    private JToken Child(string propertyName) =>
        _token[propertyName] ?? throw new PropertyDoesNotExistMigrationException(propertyName, _token);

    // Walks by siblings, so that a migration may edit the children as it goes.
    private static IEnumerator<JsonMigrationObject> EnumerateChildren(JContainer container)
    {
        // Next is read only when the caller asks for another child. A child that was removed or
        // replaced meanwhile has no next sibling, which ends the walk; use AsList for such edits.
        for (var child = container.First; child is not null; child = child.Next)
            yield return new JsonMigrationObject(child);
    }

    /// <summary>
    /// The handle case must precede the sequence case, because a handle is itself a sequence of
    /// handles and would become an array of its children.
    /// </summary>
    private static JToken ToToken<T>(T value)
    {
        try
        {
            return value switch
            {
                null => JValue.CreateNull(),
                JsonMigrationObject handle => handle._token,
                IEnumerable<JsonMigrationObject> handles => new JArray(handles.Select(handle => handle._token)),
                _ => JToken.FromObject(value, Serializer),
            };
        }
        catch (JsonException exception)
        {
            throw new ArgumentException($"Value type {typeof(T).FullName}can not be cast to JToken.", exception);
        }
    }

    /// <summary>Reads a child as a handle on that very child.</summary>
    private sealed class MigrationObjectConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(JsonMigrationObject);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        {
        }

        /// <summary>
        /// The cast holds because Get deserializes from a token, which Json.NET reads through a
        /// JTokenReader. The node is taken before Skip moves the reader to the end of it, where the
        /// serializer expects a converter to stop.
        /// </summary>
        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var node = ((JTokenReader)reader).CurrentToken!;
            reader.Skip();
            return new JsonMigrationObject(node);
        }
    }
}

public static class JsonMigrationObjectExtensions
{
    /// <summary>
    /// Collects the handles first, so that the caller can remove or replace children while looping.
    /// </summary>
    public static List<JsonMigrationObject> AsList(this JsonMigrationObject handle) => [.. handle];
}
