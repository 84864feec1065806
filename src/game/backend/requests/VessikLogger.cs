/*
 * Declares a logging interface for remote services and three interfaces that extend it without
 * adding members, then implements them in one class. The separate types let a client ask for its
 * own logger, while the output of VessikLogger carries the same prefix for them all.
 */
namespace Packages.Vessik;

public interface IRemoteServiceLogger
{
    void Trace(string message, params object?[] args);

    void Info(string message, params object?[] args);

    void Warning(string message, params object?[] args);

    void Error(string message, params object?[] args);

    void Error(string message, Exception? exception, params object?[] args);
}

public interface IVessikLogger : IRemoteServiceLogger;

public interface IVessikDataEventsLogger : IRemoteServiceLogger;

public interface IKrobelLogger : IRemoteServiceLogger;

/// <summary>Passes the errors of the account and cloud-save clients to the game's log and drops everything below them.</summary>
public sealed class VessikLogger(ILogger logger) : IVessikLogger, IVessikDataEventsLogger, IKrobelLogger
{
    public void Trace(string message, params object?[] args)
    {
    }

    public void Info(string message, params object?[] args)
    {
    }

    public void Warning(string message, params object?[] args)
    {
    }

    /// <summary>
    /// An exception passed right after the message binds to the overload below, not to args.
    /// </summary>
    public void Error(string message, params object?[] args) => Error(message, null, args);

    /// <summary>
    /// The prefix contains no placeholder, so those in the message still match args by position.
    /// </summary>
    public void Error(string message, Exception? exception, params object?[] args) => logger.Error("[Vessik] " + message, exception, args);
}
