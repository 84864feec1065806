/*
 * Appends breadcrumbs and exceptions, each with its time and kind, to one log, and keeps the user
 * id and custom keys in memory for the exceptions alone.
 */
namespace Duskwall.LocalServices.Analytics;

/// <summary>Writes breadcrumbs and non-fatal reports to a size-bounded log. Nothing is uploaded.</summary>
public sealed class LocalCrashReporter(string directory, TimeProvider clock) : ICrashReporter
{
    public const string LogFileName = "crash_reports.log";

    private readonly BoundedLogFile _log = new(Path.Combine(directory, LogFileName));
    private readonly Dictionary<string, string> _customKeys = [];

    public string? UserId { get; private set; }

    public void Log(string message) => Write("breadcrumb", message);

    /// <summary>
    /// Uses the keys as they stand now. Concat puts nothing between the pairs: level 3 and mode a
    /// give [level, 3][mode, a].
    /// </summary>
    public void LogException(Exception exception) =>
        Write("non-fatal", $"user {UserId} {string.Concat(_customKeys)}\n{exception}");

    public void SetUserId(string? userId) => UserId = userId;

    public void SetCustomKey(string key, string value) => _customKeys[key] = value;

    private void Write(string kind, string text) => _log.TryAppendLine($"{clock.GetUtcNow():O} [{kind}] {text.TrimEnd()}");
}
