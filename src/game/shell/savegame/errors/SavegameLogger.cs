namespace SavegameFramework;

public interface ISavegameLogger
{
    void Trace(string message, params object[] arguments);

    void Info(string message, params object[] arguments);

    void Warning(string message, params object[] arguments);

    void Error(string message, params object[] arguments);

    void Error(string message, Exception exception, params object[] arguments);

    void Error(Exception exception);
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
}
