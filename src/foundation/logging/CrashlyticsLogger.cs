/*
 * Gates the path from the logger to CrashlyticsAdapter: until SetIsInitialized(true) is called,
 * warnings and errors are dropped, and passing false closes the gate again. A warning becomes a
 * breadcrumb only, an error also a non-fatal report.
 */
namespace Packages.CrashReporting;

public interface ICrashlyticsLogProvider : ILogProvider
{
    void SetIsInitialized(bool isInitialized);
}

/// <summary>Forwards warnings and errors to the crash reporter once that is ready; earlier ones are not kept.</summary>
public sealed class CrashlyticsLogger : ICrashlyticsLogProvider
{
    private bool _isInitialized;

    public void SetIsInitialized(bool isInitialized) => _isInitialized = isInitialized;

    public void Trace(string message)
    {
    }

    public void Log(string message)
    {
    }

    public void Warning(string message, Exception? exception)
    {
        if (_isInitialized)
        {
            CrashlyticsAdapter.Log(message, exception);
        }
    }

    public void Error(string message, Exception? exception)
    {
        if (_isInitialized)
        {
            CrashlyticsAdapter.LogError(message, exception);
        }
    }

    /// <summary>
    /// Empty because DefaultLogger has already passed the same message to Error, marked [FATAL];
    /// reporting it here would send it twice.
    /// </summary>
    public void Critical(string message, Exception? exception)
    {
    }
}
