namespace Packages.GamePerformanceService.Runtime;

internal static class TelemetryThread
{
    /// <summary>
    /// Starts a thread that can neither hold up the exit nor crash the process: what it throws is logged on the main thread.
    /// Null, and logged, when no thread can be had.
    /// </summary>
    public static Thread? TryStart(string name, Action body, IGamePerformanceDispatcher dispatcher, ILogger logger)
    {
        try
        {
            var thread = new Thread(Run) { Name = name, IsBackground = true, Priority = ThreadPriority.BelowNormal };
            thread.Start();
            return thread;
        }
        catch (Exception error)
        {
            logger.Error(error.Message, error);
            return null;
        }

        void Run()
        {
            try
            {
                body();
            }
            catch (Exception error)
            {
                dispatcher.InvokeAsync(() => logger.Error(error.Message, error));
            }
        }
    }
}
