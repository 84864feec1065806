using Newtonsoft.Json;

namespace Game.DevTools;

/// <summary>Answers a line such as {"call": "Name", "parameters": [1, "a"]} with {"ok": true} or {"ok": false, "error": "..."}.</summary>
public sealed class RemoteCallParser
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    private readonly Dictionary<string, (string[] Parameters, Action<IReadOnlyList<object?>> Run)> _calls = [];

    /// <summary>The call runs only with at least as many values as it names parameters; further ones are left to it.</summary>
    public void Register(string name, string[] parameters, Action<IReadOnlyList<object?>> call) => _calls.Add(name, (parameters, call));

    public string Answer(string line)
    {
        try
        {
            var request = JsonConvert.DeserializeObject<Request>(line, Settings);
            var name = request?.Call ?? "";
            if (!_calls.TryGetValue(name, out var call))
            {
                throw new ArgumentException($"\"call\" must be one of {string.Join(", ", _calls.Keys)}");
            }

            var values = request!.Parameters ?? [];
            if (values.Count < call.Parameters.Length)
            {
                var given = request.Parameters is null ? "the line has no \"parameters\"" : $"{values.Count} given";
                throw new ArgumentOutOfRangeException(
                    $"{name} needs \"parameters\": [{string.Join(", ", call.Parameters)}], but {given}", innerException: null);
            }

            call.Run(values);
            return JsonConvert.SerializeObject(new { ok = true });
        }
        catch (Exception exception)
        {
            return JsonConvert.SerializeObject(new { ok = false, error = $"{exception.GetType().Name}: {exception.Message}" });
        }
    }

    private sealed record Request(string? Call, List<object?>? Parameters);
}
