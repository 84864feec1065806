/*
 * Keeps the text of the latest errors and exceptions from the engine log, so that a button can
 * copy them to the clipboard, oldest first.
 */
using System.ComponentModel;

namespace Game.DevTools;

[Category("Debug Mode")]
public sealed class GameLogsCheatContainer : AbstractCheatContainer
{
    private const int MaxErrors = 15;

    private readonly Queue<string> _errors = [];

    public GameLogsCheatContainer(IDisposer disposer) : base(disposer) =>
        EngineLog.MessageLogged.Where(entry => entry.Type is LogType.Error or LogType.Exception).Subscribe(Hold).AddTo(disposer);

    [DisplayName("Copy Errors to ClipBoard"), Sort(10)]
    public void DumpErrorLogsToClipBoard() => Application.Clipboard.Text = string.Join(Environment.NewLine, _errors);

    private void Hold(LogEntry entry)
    {
        // Room is made before adding: the 16th error pushes out the first, so the queue stays
        // within 15.
        if (_errors.Count == MaxErrors)
        {
            _errors.Dequeue();
        }

        _errors.Enqueue($"{entry.Message}\n{entry.StackTrace}\n");
    }
}
