namespace Packages.Logger;

/// <summary>A log sink.</summary>
public interface ILogProvider
{
    void Trace(string message);

    void Log(string message);

    void Warning(string message, Exception? exception);

    void Error(string message, Exception? exception);

    /// <summary>Follows a call of <see cref="Error"/> for the same message.</summary>
    void Critical(string message, Exception? exception);
}
