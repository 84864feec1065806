namespace Duskwall.Engine.Platform;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogType Type, string Message, string StackTrace = "");

/// <summary>The engine's own log: every entry goes to the host, then to the listeners.</summary>
public static class EngineLog
{
    private static readonly EngineLocal<Signal<LogEntry>> Entries = new(() => new Signal<LogEntry>());

    private static int depth;

    /// <summary>Entries written on the main thread.</summary>
    public static IObservable<LogEntry> MessageLogged => Entries.Value;

    public static void Log(string message) => Write(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs an action and logs what it throws.</summary>
    public static void Guard(Action? action) => Guard(action is null ? null : static run => run(), action!);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (!GameEngine.IsRunning)
        {
            Console.Error.WriteLine(LogExcerpt.Of(entry.Message));
            return;
        }

        var engine = GameEngine.Current;
        engine.Host.Log(entry);

        // A listener may log in turn, but not without end.
        if (engine.IsMainThread && depth < 3)
        {
            depth++;
            Entries.Value.Raise(entry);
            depth--;
        }
    }
}
