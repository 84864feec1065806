/*
 * Hands out countdown timers for a chosen kind of time. The installer binds the clocks and the
 * factory as single instances; the factory indexes the clocks by TimeType and gives the matching
 * one to each new timer.
 */
namespace Packages.Countdowns;

public interface ICountdownTimerFactory
{
    ICountdownTimer Create(EngineTimeType timeType, IDisposer disposer);
}

public sealed class CountdownTimerFactory(IEnumerable<IDeltaTimeProvider> clocks) : ICountdownTimerFactory
{
    /// <summary>
    /// Two clocks with the same TimeType make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<EngineTimeType, IDeltaTimeProvider> _clocks = clocks.ToDictionary(clock => clock.TimeType);

    /// <summary>
    /// A time type without a clock throws a KeyNotFoundException.
    /// </summary>
    public ICountdownTimer Create(EngineTimeType timeType, IDisposer disposer) => new CountdownTimer(_clocks[timeType], disposer);
}

public sealed class CountdownTimerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<ScaledEngineTimeProvider>().AsSingle();
        Container.BindInterfaces<UnscaledEngineTimeProvider>().AsSingle();
        Container.BindInterfaces<RealTimeEngineTimeProvider>().AsSingle();
        Container.BindInterfaces<VirtualGameTimeProvider>().AsSingle();
        Container.BindInterfaces<CountdownTimerFactory>().AsSingle();
    }
}
