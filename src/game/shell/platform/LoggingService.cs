namespace Services.Platform;

/// <summary>Turns those engine warnings that hide a fault of the game into errors, which release builds keep and report.</summary>
public sealed class LoggingService(ILogger logger) : AbstractDisposableFeature, IInitializable
{
    private static readonly string[] Markers = ["An error inside a tween callback was silently taken care of"];

    public void Initialize() => EngineLog.MessageLogged.Subscribe(Promote).AddTo(Disposer);

    private void Promote(LogEntry entry)
    {
        if (entry.Type == LogType.Warning && Markers.Any(marker => entry.Message.Contains(marker, StringComparison.Ordinal)))
        {
            logger.Error("[PROMOTED WARN] {0}", entry.Message);
        }
    }
}
