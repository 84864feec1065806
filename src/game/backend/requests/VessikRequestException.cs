/*
 * Defines the exceptions for failed requests. VessikRequestException reads the outcome from the
 * execution while it is being built, so a handler can inspect status, headers and body afterwards.
 */
using Packages.ServerCalls;

namespace Packages.Vessik;

public class VessikException(string message) : Exception(message);

/// <summary>The transport failed, or the service answered with a status of 400 or higher.</summary>
public sealed class VessikRequestException(IWebRequestExecution<string>? execution)
    : VessikException(
        $"Request FAILED! Message: {execution?.Exception} | Code: {execution?.ResponseCode} | Response: {execution?.Response}")
{
    /// <summary>
    /// Without an execution the exception still counts as an error, with code 0 and no headers.
    /// </summary>
    public bool Error { get; } = execution?.Error ?? true;
    public string Exception { get; } = execution?.Exception ?? "";
    public long ResponseCode { get; } = execution?.ResponseCode ?? 0;
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; } = execution?.ResponseHeaders ?? new Dictionary<string, string>();
    public string Response { get; } = execution?.Response ?? "";
}
