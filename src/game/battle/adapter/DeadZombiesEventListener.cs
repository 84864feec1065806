/*
 * Drains the simulation's queue of hits about ten times a second and turns them into kill counts
 * and cash. The timer started in the constructor calls ProcessDeadZombiesEventQueue, which takes
 * hits until the queue is empty. Hits wait in the queue between two ticks, so the cash trails the
 * kill by up to about 100 ms.
 */
using System.Reactive.Concurrency;
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;
using Game.Features.Zombies;

namespace Game.GameLoops.Core;

/// <summary>Pays cash for kills, in batches, so that a busy wave does not redraw the HUD for every bullet.</summary>
public sealed class DeadZombiesEventListener
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly ICoreGameLoopSystemOutput _output;
    private readonly IKilledZombiesTrackerModifier _killedZombiesTrackerModifier;
    private readonly ICurrencyCollectionProvider _currencyCollectionProvider;
    private readonly IZombieConfig _zombieConfig;

    public DeadZombiesEventListener(
        ICoreGameLoopSystemOutput output,
        IKilledZombiesTrackerModifier killedZombiesTrackerModifier,
        ICurrencyCollectionProvider currencyCollectionProvider,
        IZombieConfig zombieConfig,
        IScheduler scheduler,
        IDisposer disposer)
    {
        _output = output;
        _killedZombiesTrackerModifier = killedZombiesTrackerModifier;
        _currencyCollectionProvider = currencyCollectionProvider;
        _zombieConfig = zombieConfig;
        Observable.Interval(Interval, scheduler).Subscribe(_ => ProcessDeadZombiesEventQueue()).AddTo(disposer);
    }

    public void ProcessDeadZombiesEventQueue()
    {
        while (_output.DeadZombiesEventQueue.TryDequeue(out var hit))
        {
            // A hit that did not kill earns nothing, but it still reaches RegisterDeathEvent
            // below.
            if (hit.Killed)
            {
                _killedZombiesTrackerModifier.RegisterZombieKilled(1);
                // The pay grows with the Hp carried by the hit: 50 Hp at a configured reward of 2
                // per Hp adds 100 cash.
                _currencyCollectionProvider[CurrencyType.Cash]
                    .Add(hit.Hp * _zombieConfig.CashRewardPerKilledZombieHp, EconomyTransactionSource.Untracked);
            }

            _killedZombiesTrackerModifier.RegisterDeathEvent(hit);
        }
    }
}
