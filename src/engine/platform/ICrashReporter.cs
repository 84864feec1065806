namespace Duskwall.Engine.Platform;

/// <summary>The crash-reporting SDK. It is a sink of the game's logger, so it must never log through it.</summary>
public interface ICrashReporter
{
    /// <summary>Records a breadcrumb line.</summary>
    void Log(string message);

    /// <summary>Reports a non-fatal exception.</summary>
    void LogException(Exception exception);

    void SetUserId(string? userId);

    void SetCustomKey(string key, string value);
}
