using Packages.Promises;

namespace Services.Platform;

/// <summary>Promises catch whatever their callbacks throw; without a listener those exceptions would vanish.</summary>
public sealed class UnhandledPromiseLogger
{
    public UnhandledPromiseLogger(ILogger logger, IDisposer disposer) =>
        PromiseFramework.OnUnhandledException.Subscribe(report => logger.Error("{0}", report.Exception, report)).AddTo(disposer);
}
