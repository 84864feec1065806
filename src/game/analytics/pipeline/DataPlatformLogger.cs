/*
 * Puts a common prefix before the pipeline's log lines and hands them to the general logger. Trace
 * and Debug have empty bodies, so their values are never formatted: callers can pass a whole
 * envelope without paying for its JSON.
 */
namespace Framework.DataPlatform;

public interface IDataPlatformLogger
{
    void Trace(string logString, params object?[] values);

    void Debug(string logString, params object?[] values);

    void Error(string logString, Exception? e, params object?[] values);

    void Critical(string logString, Exception? e, params object?[] values);
}

/// <summary>Passes on only errors and critical lines.</summary>
public sealed class DataPlatformLogger(ILogger logger) : IDataPlatformLogger
{
    private const string Prefix = "[DataPlatform] ";

    public void Trace(string logString, params object?[] values)
    {
    }

    public void Debug(string logString, params object?[] values)
    {
    }

    /// <summary>
    /// The prefix becomes part of the format string, so it must stay free of curly braces.
    /// </summary>
    public void Error(string logString, Exception? e, params object?[] values) => logger.Error(Prefix + logString, e, values);

    public void Critical(string logString, Exception? e, params object?[] values) => logger.Critical(Prefix + logString, e, values);
}
