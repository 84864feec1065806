/*
 * Stands between the A/B-test client and the general logger. Error and Critical pass on the
 * format, exception and values unchanged, while Debug and Warning have empty bodies.
 */
namespace Packages.Ostrane;

public interface IOstraneLogger
{
    void Debug(string format, params object?[] values);

    void Warning(string format, params object?[] values);

    void Error(string format, Exception error, params object[] values);

    void Critical(string format, Exception error, params object[] values);
}

/// <summary>Lets only the A/B-test client's errors into the log.</summary>
public sealed class OstraneLogger(ILogger logger) : IOstraneLogger
{
    /// <summary>
    /// Callers still evaluate their arguments, so text serialised for a debug line costs time
    /// although nothing is written.
    /// </summary>
    public void Debug(string format, params object?[] values) { }

    public void Warning(string format, params object?[] values) { }

    public void Error(string format, Exception error, params object[] values) => logger.Error(format, error, values);

    public void Critical(string format, Exception error, params object[] values) => logger.Critical(format, error, values);
}
