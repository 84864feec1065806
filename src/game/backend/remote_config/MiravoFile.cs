/*
 * Reads and writes one value as JSON at a fixed path through the storage. Callers learn of a
 * failure from the result alone: Read gives an empty optional and Write gives false. EndpointCache
 * builds on both, asking for everything when the items cannot be read and holding back the sync
 * time when they cannot be written.
 */
using Newtonsoft.Json;

namespace Packages.Miravo;

public interface IMiravoFile<T>
{
    IOptional<T> Read();

    bool Write(T value);

    void Delete();
}

/// <summary>One value as a JSON file of the cache. Trouble is logged, never thrown.</summary>
public sealed class MiravoFile<T>(string path, IMiravoFileStorage storage, ILogger logger) : IMiravoFile<T>
{
    public IOptional<T> Read()
    {
        try
        {
            return MiravoJson.Read<T>(storage.ReadAllText(path)) is { } value ? Optional.Of(value) : Optional.Empty<T>();
        }
        catch (Exception exception)
        {
            // A missing file is the normal state before the first write, so it is not logged.
            if (exception is not (FileNotFoundException or DirectoryNotFoundException))
            {
                logger.Error("Unable to read {0} as {1}", exception, path, typeof(T).Name);
            }

            return Optional.Empty<T>();
        }
    }

    /// <summary>
    /// The folder must exist before the file is written. When it cannot be made, &amp;&amp; skips
    /// the write, so one cause logs one error.
    /// </summary>
    public bool Write(T value) =>
        Try(() => storage.CreateParentDirectory(path), "Unable to create Directory for {0}")
        && Try(() => storage.WriteAllText(path, JsonConvert.SerializeObject(value)), "Unable to write {0} as {1}");

    public void Delete()
    {
        try
        {
            storage.Delete(path);
        }
        catch (DirectoryNotFoundException)
        {
            // No folder, no file.
        }
        catch (Exception exception)
        {
            logger.Error("Unable to delete File {0}", exception, path);
        }
    }

    private bool Try(Action action, string failure)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            logger.Error(failure, exception, path, typeof(T).Name);
            return false;
        }
    }

    public sealed class Factory : CustomFactory<string, IMiravoFile<T>, MiravoFile<T>>;
}
