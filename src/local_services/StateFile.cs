using Newtonsoft.Json;

namespace Duskwall.LocalServices;

/// <summary>
/// A stand-in's state as a JSON file. Trouble with it is only logged, and a file that cannot be read is set aside to start afresh.
/// </summary>
public sealed class StateFile<T>(string path)
    where T : class, new()
{
    private readonly FailureStreak _failures = new($"writing {path}");

    public T Value => field ??= Load();

    /// <returns>False when the file could not be written; the value in memory stays as it is.</returns>
    public bool Save()
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(Value, Formatting.Indented));
            if (_failures.Succeeded() is { } recovered)
            {
                EngineLog.Log(recovered);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning(_failures.Failed(exception) ?? $"{path} could not be written: {exception}");
            return false;
        }
    }

    private T Load()
    {
        try
        {
            return (Path.Exists(path) ? JsonConvert.DeserializeObject<T>(LimitedFile.ReadAllText(path, StateFile.MaxBytes)) : null) ?? new T();
        }
        catch (RefusedFileException exception)
        {
            DamagedFile.SetAside(path, exception.Reason);
            return new T();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message may quote the content, which can be a secret.
            DamagedFile.SetAside(path, $"could not be read ({exception.GetType().Name})");
            return new T();
        }
    }
}

public static class StateFile
{
    /// <summary>
    /// Far above what any stand-in keeps in a file: ids, tokens, an account's owner, a few scheduled reminders, all under a
    /// kilobyte in a long game. A larger file is set aside unread, as a damaged one.
    /// </summary>
    public const long MaxBytes = 1 << 20;
}
