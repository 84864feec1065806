/*
 * Gives the game an attribution answer that is fixed and keeps its events in a local log.
 * Initialize only stores the listener, and Start posts the answer to it. SendEvent and, in debug
 * mode, LogCallback append to the same log.
 */
using Duskwall.LocalServices.Device;
using Newtonsoft.Json;

namespace Duskwall.LocalServices.Analytics;

/// <summary>Calls every installation organic, and writes the events it gets to a size-bounded log.</summary>
public sealed class LocalAttribution(string directory) : IAttributionSdk
{
    public const string LogFileName = "attribution_events.log";

    private readonly BoundedLogFile _log = new(Path.Combine(directory, LogFileName));
    private IAttributionListener? _listener;

    public string DeviceId { get; } = StoredRandomId.Read(Path.Combine(directory, "attribution_id.json"));

    public string? CustomerUserId { get; set; }

    public bool IsDebug { get; set; }

    public void Initialize(string devKey, string appId, IAttributionListener listener) => _listener = listener;

    /// <summary>
    /// The listener is looked up when the posted action runs; if Initialize has not been called by
    /// then, the answer is dropped.
    /// </summary>
    public void Start() => MainThread.Post(() => _listener?.OnConversionDataSuccess("""{"af_status":"Organic"}"""));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        _log.TryAppendLine($"{name} {JsonConvert.SerializeObject(values)}");

    public void LogCallback(string callbackName, string text)
    {
        if (IsDebug)
        {
            _log.TryAppendLine($"{callbackName} {text}");
        }
    }

    /// <summary>
    /// Empty text or a JSON null gives an empty dictionary, but malformed JSON throws to the
    /// caller.
    /// </summary>
    public Dictionary<string, object> ParseCallback(string text) => JsonConvert.DeserializeObject<Dictionary<string, object>>(text) ?? [];
}
