/*
 * Gives ILogger one method per level, each of which fixes the level and passes the rest to
 * ILogger.Log. Every level has an overload with an exception and one without. Messages below the
 * error level pass two gates on their way to DefaultLogger's console: the compile-time one here
 * and, at run time, its debug build check.
 */
using System.Diagnostics;

namespace Packages.Logger;

/// <summary>Release builds drop every call below the error level, together with the evaluation of its arguments.</summary>
public static class LoggerExtensions
{
    /// <summary>
    /// A constant because attribute arguments must be known at compile time. The symbol is tested
    /// where the calling code is compiled, not here.
    /// </summary>
    public const string K_enableLogging = "DEBUG";

    /// <summary>
    /// Since the arguments vanish with the call, they must not contain side effects that the game
    /// relies on.
    /// </summary>
    [Conditional(K_enableLogging)]
    public static void Trace(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Trace, message, null, values);

    /// <summary>
    /// Overloads are chosen by static type: an argument typed as Exception right after the message
    /// lands here, while one typed as object becomes a format value.
    /// </summary>
    [Conditional(K_enableLogging)]
    public static void Trace(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Trace, message, exception, values);

    [Conditional(K_enableLogging)]
    public static void Debug(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Debug, message, null, values);

    [Conditional(K_enableLogging)]
    public static void Debug(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Debug, message, exception, values);

    [Conditional(K_enableLogging)]
    public static void Info(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Information, message, null, values);

    [Conditional(K_enableLogging)]
    public static void Info(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Information, message, exception, values);

    [Conditional(K_enableLogging)]
    public static void Warning(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Warning, message, null, values);

    [Conditional(K_enableLogging)]
    public static void Warning(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Warning, message, exception, values);

    /// <summary>
    /// Not conditional, so errors are logged in every build and their arguments are always
    /// evaluated. With no values given, an empty array is passed on, which DefaultLogger treats as
    /// no formatting.
    /// </summary>
    public static void Error(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Error, message, null, values);

    public static void Error(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Error, message, exception, values);

    public static void Critical(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, null, values);

    public static void Critical(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, exception, values);

    /// <summary>
    /// The trace comes before the message, since after it a trace would be taken for a format
    /// value.
    /// </summary>
    public static void Critical(this ILogger logger, StackTrace stackTrace, string message, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, null, values, stackTrace);

    public static void Critical(
        this ILogger logger, StackTrace stackTrace, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, exception, values, stackTrace);
}
