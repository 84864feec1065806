/*
 * Turns the total hit points of the simulated waves into idle cash.
 */
using Game.Features.Zombies;

namespace Game.Features.IdleProgression;

public interface IIdleCashCalculator
{
    double CalculateCompleteIdleCash(IdleWaveProgress progress);
}

public sealed class IdleCashCalculator(IIdleCashConfig config, IZombieConfig zombieConfig) : IIdleCashCalculator
{
    /// <summary>
    /// With both config factors at 0.5 and a kill reward of 1 per hit point, 1000 hit points pay
    /// 1000 * (1 + 0.5) * 0.5 = 750.
    /// </summary>
    public double CalculateCompleteIdleCash(IdleWaveProgress progress) =>
        progress.TotalHp * (zombieConfig.CashRewardPerKilledZombieHp + config.WaveCompletionIdleCashMultiplier) * config.IdleFactor;

    public sealed class Factory : CustomFactory<IIdleCashCalculator, IdleCashCalculator>;
}
