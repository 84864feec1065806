/*
 * Defines what the call queue needs from a logger, and adds Failure, which picks the level for a
 * failed attempt. Messages are format strings with numbered placeholders for args.
 */
namespace Packages.ServerCalls;

public interface IServerCallLogger
{
    void Trace(IServerCallRequest request, string message, params object?[] args);

    void Warning(string message, params object?[] args);

    void Warning(IServerCallRequest request, string message, params object?[] args);

    void Debug(string message, params object?[] args);

    void Error(IServerCallRequest request, Exception exception, string message, params object?[] args);
}

internal static class ServerCallLoggerExtensions
{
    /// <summary>A service that says it is unavailable is worth only a warning.</summary>
    public static void Failure(
        this IServerCallLogger logger, IServerCallRequest request, Exception error, string message, params object?[] args)
    {
        // Searches the exception's whole text, inner exceptions included, and is case-sensitive.
        // With ServerCallLogger, which drops warnings, a match leaves no entry in the log.
        if (error.ToString().Contains(ServerCallQueue.KNoInternetErrorText, StringComparison.Ordinal))
        {
            logger.Warning(request, message, args);
        }
        else
        {
            logger.Error(request, error, message, args);
        }
    }
}
