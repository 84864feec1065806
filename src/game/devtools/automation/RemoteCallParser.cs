using Newtonsoft.Json;

namespace Game.DevTools;

/// <summary>Answers a line such as {"call": "Name", "parameters": [1, "a"]} with {"ok": true} or {"ok": false, "error": "..."}.</summary>
public sealed class RemoteCallParser
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    private readonly Dictionary<string, Action<IReadOnlyList<object?>>> _calls = [];

    public void Register(string name, Action<IReadOnlyList<object?>> call) => _calls.Add(name, call);

    public string Answer(string line)
    {
        try
        {
            var request = JsonConvert.DeserializeObject<Request>(line, Settings);
            var call = _calls.GetValueOrDefault(request?.Call ?? "")
                ?? throw new ArgumentException($"\"call\" must be one of {string.Join(", ", _calls.Keys)}");
            call(request!.Parameters ?? []);
            return JsonConvert.SerializeObject(new { ok = true });
        }
        catch (Exception exception)
        {
            return JsonConvert.SerializeObject(new { ok = false, error = $"{exception.GetType().Name}: {exception.Message}" });
        }
    }

    private sealed record Request(string? Call, List<object?>? Parameters);
}
