/*
 * Turns what the recorder, the watchdog and the engine report into data platform events.
 * Initialize subscribes to the three sources; context reports are published as they come, while
 * hangs and low memory go through PostAlert, which adds the current contexts and breadcrumbs. The
 * debug triggers take the same path, so their alerts have the same shape as real ones apart from
 * an extra mark.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;

namespace Packages.GamePerformanceService.Runtime;

/// <summary>A debug hook that sends made-up alerts.</summary>
public interface ICheatPostGamePerformance
{
    void TriggerPostAnrWarningTechnicalHealthAlert();

    void TriggerPostCpuLoadWarningTechnicalHealthAlert();

    void TriggerPostLowMemoryTechnicalHealthAlert();
}

/// <summary>Publishes every context report, an alert for every hang, and one for the first low-memory warning.</summary>
public sealed class PostGamePerformance(
    IContextTrackingService recorder, IMainThreadTrackingService watchdog, IEngineWrapper engine, IDataPlatformSdk sdk, IDisposer disposer)
    : ICheatPostGamePerformance, IInitializable
{
    private const string K_anrWarning = "AnrWarning";
    private const string K_lowMemoryDetected = "LowMemoryDetected";
    private const string K_cpuLoadWarning = "CpuLoadWarning";
    private const string K_currentContexts = "CurrentContexts";
    private const string K_breadcrumbsKey = "Breadcrumbs";
    private const string K_cheatKey = "Cheat";
    /// <summary>
    /// Goes straight to PostHang, so no hang threshold is applied to it.
    /// </summary>
    private const double CheatHangSeconds = 1337;

    public void Initialize()
    {
        // A report without a context name is dropped, since its figures could not be assigned to a
        // context.
        recorder.ContextReport
            .Where(report => report.Context is not null)
            .Subscribe(report => sdk.Publish(new ContextPerformancePayload(report)))
            .AddTo(disposer);
        watchdog.MainThreadHangTimesInSeconds.Subscribe(seconds => PostHang(seconds, isCheat: false)).AddTo(disposer);
        // Take(1) ends the subscription after the first warning, so repeated warnings do not send
        // further alerts.
        engine.LowMemory.Take(1).Subscribe(_ => PostAlert(K_lowMemoryDetected, [], isCheat: false)).AddTo(disposer);
    }

    public void TriggerPostAnrWarningTechnicalHealthAlert() => PostHang(CheatHangSeconds, isCheat: true);

    public void TriggerPostCpuLoadWarningTechnicalHealthAlert() => PostAlert(
        K_cpuLoadWarning,
        new()
        {
            ["CpuLoadToTriggerHighCpuWarning"] = GamePerformanceConstants.CpuLoadToTriggerHighCpuWarning,
            ["SecondsToTriggerHighCpuLoadWarning"] = GamePerformanceConstants.SecondsToTriggerHighCpuLoadWarning,
        },
        isCheat: true);

    public void TriggerPostLowMemoryTechnicalHealthAlert() => PostAlert(K_lowMemoryDetected, [], isCheat: true);

    private void PostHang(double seconds, bool isCheat) => PostAlert(K_anrWarning, new() { ["HangTime"] = seconds }, isCheat);

    /// <summary>
    /// Writes into the dictionary it is given, so callers must pass a new one per alert; the empty
    /// collection expressions do create one.
    /// </summary>
    private void PostAlert(string trigger, Dictionary<string, object> facts, bool isCheat)
    {
        facts[K_currentContexts] = recorder.CurrentContexts;
        // Copied into a list, so that breadcrumbs added later do not change an alert already
        // handed over.
        facts[K_breadcrumbsKey] = recorder.Breadcrumbs.ToList();
        // The key is present only on debug alerts; a real alert lacks it rather than holding
        // false.
        if (isCheat)
        {
            facts[K_cheatKey] = true;
        }

        sdk.Publish(new TechnicalHealthAlertPayload(trigger, facts));
    }
}
