using Newtonsoft.Json;

namespace Packages.Vessik;

/// <summary>A successful answer. Making one throws if the body is not JSON of the expected shape.</summary>
public sealed class RequestResult<TResult>(IVessikWebRequestExecution execution)
{
    /// <summary>Absent for an empty body; present but null for the body "null".</summary>
    public IOptional<TResult?> Response { get; } = execution.Response.Length == 0
        ? Optional.Empty<TResult?>()
        : Optional.Of(JsonConvert.DeserializeObject<TResult>(execution.Response));

    public byte[] ResponseData => execution.ResponseData;
    public bool Error => execution.Error;
    public string Exception => execution.Exception;
    public long ResponseCode => execution.ResponseCode;
    public IReadOnlyDictionary<string, string> ResponseHeaders => execution.ResponseHeaders;
}

/// <summary>Accepts any JSON object and keeps nothing of it.</summary>
public sealed class EmptyPayload;
