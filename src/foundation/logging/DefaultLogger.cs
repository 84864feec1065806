/*
 * Turns one log call into console output and calls on the sinks. Log first merges the values into
 * the message, then picks the route by level. The console gets text with the exception appended
 * and, if switched on, colour tags; the sinks get the plain text and the exception object. Trace
 * skips the console, and Debug, Information and Warning need a running debug build.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;

namespace Packages.Logger;

public interface IColorizeLogsProvider
{
    void SetUseColorize(bool useColorize);
}

/// <summary>Writes to the engine's console, then to every sink. Neither a bad format nor a failing sink reaches the caller.</summary>
public sealed class DefaultLogger(IEnumerable<ILogProvider> logProviders) : ILogger, IColorizeLogsProvider
{
    private bool _useColorize = true;

    /// <summary>
    /// Checked again for each message. It is false until the engine runs, so Debug, Information and
    /// Warning messages from before that are dropped.
    /// </summary>
    private static bool IsDebugBuild => GameEngine.IsRunning && Application.IsDebugBuild;

    public void SetUseColorize(bool useColorize) => _useColorize = useColorize;

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, StackTrace? stackTrace = null)
    {
        var text = WithValues(message ?? "", values);
        switch (level)
        {
            case LogLevel.Trace:
                Tell(sink => sink.Trace(text));
                break;
            case LogLevel.Debug or LogLevel.Information when IsDebugBuild:
                EngineLog.Log(FormatMessage(text, null));
                Tell(sink => sink.Log(text));
                break;
            case LogLevel.Warning when IsDebugBuild:
                EngineLog.Warning(FormatMessage(text, exception));
                Tell(sink => sink.Warning(text, exception));
                break;
            case LogLevel.Error:
                Error(text, exception);
                break;
            case LogLevel.Critical:
                // Sinks see a critical message twice: first in Error with the prefix, then in
                // Critical without it. A sink should act on only one of the two.
                Error("[FATAL] " + text, exception);
                Tell(sink => sink.Critical(text, exception));
                break;
            // Catches the levels whose guards above failed, so that outside a debug build they end
            // here quietly and do not reach the throwing default.
            case LogLevel.Debug or LogLevel.Information or LogLevel.Warning or LogLevel.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level), level, null);
        }
    }

    private static string WithValues(string message, object?[]? values)
    {
        try
        {
            // Without values the message is not treated as a format, so literal braces in it
            // survive.
            return values is null or [] ? message : string.Format(CultureInfo.InvariantCulture, message, values);
        }
        catch (FormatException)
        {
            // The values are kept when the format does not fit them: "{0} of {1}" with the single
            // value 3 becomes "{0} of {1} [3]".
            return $"{message} [{string.Join(", ", values!)}]";
        }
    }

    private static string Describe(Exception exception)
    {
        try
        {
            return JsonConvert.SerializeObject(exception, Formatting.Indented);
        }
        catch (Exception)
        {
            // Serialising runs the exception's own getters, which can throw anything.
            return exception.ToString();
        }
    }

    private void Error(string message, Exception? exception)
    {
        EngineLog.Error(FormatMessage(message, exception));
        Tell(sink => sink.Error(message, exception));
    }

    private string FormatMessage(string message, Exception? exception)
    {
        // The exception is added before colouring, so its text counts towards the colorizer's
        // length limit.
        var text = exception is null ? message : message + Environment.NewLine + Describe(exception);
        return _useColorize ? LogColorizer.Colorize(text) : text;
    }

    private void Tell(Action<ILogProvider> deliver)
    {
        foreach (var sink in logProviders)
        {
            // Each sink is guarded separately, so one that throws does not keep the message from
            // those after it.
            EngineLog.Guard(deliver, sink);
        }
    }
}
