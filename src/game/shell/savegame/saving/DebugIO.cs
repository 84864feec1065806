namespace SavegameFramework;

/// <summary>Dumps texts into the data directory while debugging the savegame.</summary>
public static class DebugIO
{
    private static readonly Lock Gate = new();
    private static bool _isEnabled = true;
    private static string _basePath = "";

    /// <summary>Call this on the main thread first; the writes may then come from any thread.</summary>
    public static void SetBasePath() => _basePath = Application.DataDirectory;

    public static void SetIsEnabled(bool isEnabled)
    {
        lock (Gate)
            _isEnabled = isEnabled;
    }

    public static void WriteFile(string content, string fileName) =>
        Write(nameof(WriteFile), fileName, path => AtomicFile.WriteAllText(path, content));

    public static void AppendToFile(string content, string fileName) =>
        Write(nameof(AppendToFile), fileName, path => OwnerOnly.AppendAllBytes(path, System.Text.Encoding.UTF8.GetBytes(content)));

    public static void LogFilePath(string path, string name) => EngineLog.Log($"[{name}] {path}");

    private static void Write(string operation, string fileName, Action<string> write)
    {
        lock (Gate)
        {
            if (!_isEnabled)
                return;

            var path = Path.Join(_basePath, fileName);
            LogFilePath(path, operation);
            write(path);
        }
    }
}
