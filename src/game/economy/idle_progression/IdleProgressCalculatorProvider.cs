/*
 * Creates the wave and cash calculators through their factories and hands out the same two
 * instances for its whole life.
 */
namespace Game.Features.IdleProgression;

public interface IIdleProgressCalculatorProvider
{
    IIdleWaveProgressCalculator IdleWaveProgressCalculator { get; }
    IIdleCashCalculator IdleCashCalculator { get; }
}

public sealed class IdleProgressCalculatorProvider(IdleWaveProgressCalculator.Factory wavesFactory, IdleCashCalculator.Factory cashFactory)
    : IIdleProgressCalculatorProvider
{
    /// <summary>
    /// An initializer, not an expression body, so the factory runs once and not on every read.
    /// </summary>
    public IIdleWaveProgressCalculator IdleWaveProgressCalculator { get; } = wavesFactory.Create();
    public IIdleCashCalculator IdleCashCalculator { get; } = cashFactory.Create();
}
