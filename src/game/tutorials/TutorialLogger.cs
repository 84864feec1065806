/*
 * Adapts the game's logger to the interface of the tutorial runner, joining message, exception and
 * values into one text under a common prefix.
 */
using Packages.Tutorials;

namespace Game.Features.Tutorial;

/// <summary>Passes on the runner's errors and drops its progress messages.</summary>
public sealed class TutorialLogger(ILogger logger) : ITutorialSystemLogger
{
    public const string Prefix = "[Tutorial] ";

    public void Debug(string logString, params object[] values)
    {
    }

    public void Warning(string logString, params object[] values)
    {
    }

    public void Error(string logString, Exception e, params object[] values) => logger.Error(Describe(logString, e, values));

    public void Critical(string logString, Exception e, params object[] values) => logger.Critical(Describe(logString, e, values));

    /// <summary>
    /// The values are appended on a second line, not formatted into the message: 3 and 7 give "3,
    /// 7" there, and a placeholder stays as written. The exception must not be null, and only its
    /// message is kept.
    /// </summary>
    private static string Describe(string message, Exception e, object[] values) =>
        $"{Prefix}{message} {e.Message}\n{string.Join(", ", values)}";
}
