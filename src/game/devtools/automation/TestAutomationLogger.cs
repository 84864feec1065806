using System.Diagnostics;

namespace Game.DevTools;

/// <summary>A log sink that cuts each message into tagged pieces for a test tool.</summary>
/// <param name="logToNative">The platform's own log. The desktop has none, so there the sink emits nothing.</param>
public sealed class TestAutomationLogger(Action<string>? logToNative = null) : ILogProvider, ILogger
{
    private const int PieceLength = 900;

    public void Trace(string message) => Log(message);

    public void Warning(string message, Exception? exception) => Log(message);

    public void Error(string message, Exception? exception) => Log(message);

    public void Critical(string message, Exception? exception) => Log(message);

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, StackTrace? stackTrace = null) =>
        Log(message);

    public void Log(string message)
    {
        if (logToNative is null)
        {
            return;
        }

        var tag = $"<TA-ID: {Guid.NewGuid()}>";
        foreach (var piece in message.Chunk(PieceLength).DefaultIfEmpty([]))
        {
            logToNative(tag + new string(piece));
        }
    }
}
