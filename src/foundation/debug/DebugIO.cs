/*
 * Replaces or extends text files under the data directory and logs each path. Both public writers
 * pass their file operation to Write, which checks the switch and runs it under one lock.
 */
using System.Diagnostics;

namespace Utility;

/// <summary>Writes debug files into the data directory. Builds without the EDITOR symbol leave every call out.</summary>
public static class DebugIO
{
    private const string EditorSymbol = "EDITOR";

    private static readonly Lock Gate = new();
    private static volatile bool _isEnabled = true;

    /// <summary>
    /// The attribute drops the call together with its arguments, so an argument must not have a
    /// side effect the game relies on.
    /// </summary>
    [Conditional(EditorSymbol)]
    public static void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    [Conditional(EditorSymbol)]
    public static void WriteFile(string content, string filename) =>
        Write(nameof(WriteFile), filename, path => AtomicFile.WriteAllText(path, content));

    [Conditional(EditorSymbol)]
    public static void AppendToFile(string content, string filename) =>
        Write(nameof(AppendToFile), filename, path => OwnerOnly.AppendAllBytes(path, System.Text.Encoding.UTF8.GetBytes(content)));

    private static void Write(string operation, string filename, Action<string> write)
    {
        if (!_isEnabled)
        {
            return;
        }

        // Threads take turns here, so appends do not mix. The switch was read before the wait, so
        // a call already queued still writes after it is turned off.
        lock (Gate)
        {
            var path = Path.Join(Application.DataDirectory, filename);
            EngineLog.Log($"[{operation}] {path}");
            write(path);
        }
    }
}
