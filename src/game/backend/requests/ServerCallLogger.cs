/*
 * Connects the call queue's logging interface to the game's ILogger, where Error is the one method
 * that writes.
 */
using Packages.ServerCalls;

namespace Packages.Vessik;

/// <summary>Passes the queue's errors to the game's log and drops everything below them.</summary>
public sealed class ServerCallLogger(ILogger logger) : IServerCallLogger
{
    public void Trace(IServerCallRequest request, string message, params object?[] args)
    {
    }

    public void Warning(string message, params object?[] args)
    {
    }

    public void Warning(IServerCallRequest request, string message, params object?[] args)
    {
    }

    public void Debug(string message, params object?[] args)
    {
    }

    /// <summary>
    /// The request's text goes below the message. What the log shows of the exception is what the
    /// caller put into args.
    /// </summary>
    public void Error(IServerCallRequest request, Exception exception, string message, params object?[] args) =>
        logger.Error($"[ServerCall] {message}\n{request}", args);
}
