using System.Diagnostics;

namespace Packages.Logger;

public enum LogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}

/// <summary>Call it through <see cref="LoggerExtensions"/>. With values, the message is a composite format.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, StackTrace? stackTrace = null);
}
