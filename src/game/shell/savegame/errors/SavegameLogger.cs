namespace SavegameFramework;

public interface ISavegameLogger
{
    void Trace(string message, params object[] arguments);

    void Info(string message, params object[] arguments);

    void Warning(string message, params object[] arguments);

    void Error(string message, params object[] arguments);

    void Error(string message, Exception exception, params object[] arguments);

    void Error(Exception exception);

    /// <summary>A failure told in full before, told again in a line: to the game's log alone, so that a streak is one crash report.</summary>
    void ErrorAgain(string message);

    /// <summary>That failures told before are over: kept in the game's log in every build, as they were.</summary>
    void Recovered(string message);
}

/// <summary>Passes the savegame framework's errors to the game's log and drops everything below them.</summary>
public sealed class SavegameLogger(ILogger logger) : ISavegameLogger
{
    private const string Category = "[Savegame]";

    public void Trace(string message, params object[] arguments)
    {
    }

    public void Info(string message, params object[] arguments)
    {
    }

    public void Warning(string message, params object[] arguments)
    {
    }

    public void Error(string message, params object[] arguments) => logger.Error($"{Category} {message}", arguments);

    public void Error(string message, Exception exception, params object[] arguments) =>
        logger.Error($"{Category} {message}", exception, arguments);

    public void Error(Exception exception) => logger.Error("{0}", exception, exception.Message);

    public void ErrorAgain(string message) => EngineLog.Error($"{Category} {message}");

    public void Recovered(string message) => EngineLog.Log($"{Category} {message}");
}
