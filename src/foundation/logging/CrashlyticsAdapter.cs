/*
 * Feeds the host's crash reporter in two ways: Log leaves a breadcrumb, while LogError leaves a
 * breadcrumb and then files a non-fatal report. Both build their text with CreateErrorLogContent.
 * LogError also makes sure that the report has a stack trace, by capturing the current call stack
 * when the exception brings none. The class keeps no state of its own and fetches the reporter
 * from the application's services for each call.
 */
using System.Diagnostics;
using System.Text;

namespace Packages.CrashReporting;

/// <summary>Turns log messages into the breadcrumbs and non-fatal reports of the host's crash reporter.</summary>
public static class CrashlyticsAdapter
{
    public const int K_maxMessageLength = 100;

    private static readonly string[] ExcludeStackTraceLabels = ["Logging", "Debug"];

    private static ICrashReporter Reporter => Application.Services.Get<ICrashReporter>();

    public static void Log(string message) => Reporter.Log(message);

    public static void Log(string? message, Exception? exception) => Log(CreateErrorLogContent(message, exception, exception?.StackTrace));

    /// <summary>
    /// With no exception, one is made from the message. The report is sent even when both arguments
    /// are null.
    /// </summary>
    public static void LogError(string? message, Exception? exception)
    {
        exception ??= CreateCrashlyticsException(message);
        // The runtime fills in StackTrace on a throw, so an exception that was only created has
        // none.
        var wasThrown = !string.IsNullOrWhiteSpace(exception.StackTrace);
        var stackTrace = wasThrown ? exception.StackTrace! : ProcessStackTrace(new StackTrace().ToString());
        // The breadcrumb goes first, so that it is already recorded when the report is filed.
        Log(CreateErrorLogContent(message, exception, stackTrace));
        // StackTrace has no setter, so an unthrown exception is replaced by one that overrides it.
        // The replacement carries the message; the type of the exception it replaces shows only in
        // the breadcrumb.
        Reporter.LogException(wasThrown ? exception : new CrashlyticsCustomException(message, stackTrace));
    }

    public static void SetUserId(string? userId) => Reporter.SetUserId(userId);

    public static void SetCustomKey(string key, string value) => Reporter.SetCustomKey(key, value);

    private static string CreateErrorLogContent(string? message, Exception? exception, string? stackTrace)
    {
        var content = new StringBuilder();
        if (message is not null)
        {
            content.AppendLine(message);
        }

        if (exception is not null)
        {
            content.AppendLine($"Exception: {exception}").AppendLine("StackTrace: ").AppendLine(stackTrace);
        }

        return content.ToString();
    }

    private static CrashlyticsUnspecifiedException CreateCrashlyticsException(string? message) => new(TrimMessage(message ?? ""));

    /// <summary>
    /// A message of exactly 100 characters passes whole; a longer one keeps its first 100.
    /// </summary>
    private static string TrimMessage(string message)
    {
        if (message.Length <= K_maxMessageLength)
        {
            return message;
        }

        EngineLog.Error("CrashlyticsException was truncated.");
        return message[..K_maxMessageLength];
    }

    /// <summary>
    /// Matching is case-sensitive and on any part of a line; the remaining lines keep their order.
    /// </summary>
    private static string ProcessStackTrace(string stackTrace) =>
        string.Join('\n', stackTrace.Split('\n').Where(line => !ExcludeStackTraceLabels.Any(line.Contains)));

    public sealed class CrashlyticsUnspecifiedException(string message) : Exception(message);

    /// <summary>Stands in for an exception that was never thrown, with the trace of the place that logged it.</summary>
    public sealed class CrashlyticsCustomException(string? message, string stackTrace) : Exception(message)
    {
        public override string StackTrace => stackTrace;
    }
}
