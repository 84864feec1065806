using System.Diagnostics;
using Duskwall.Tests;
using Game.Features.Level;
using Game.GameLoops.Core;

namespace Duskwall.Benchmarks;

/// <summary>A fixed step, view feeds included, with a full pool of zombies crowding the wall and every turret firing.</summary>
public static class BattleStepBenchmark
{
    private const int Zombies = 1000;
    private const int WarmUpSteps = 10_000;
    private const int Batches = 21;
    private const int StepsPerBatch = 500;

    public static IEnumerable<Figure> Measure()
    {
        using var field = new Battlefield();
        for (var turret = 0; turret < LevelLayout.TurretCount; turret++)
        {
            field.AddTurret(new Battlefield.Gun(Cooldown: 0.1f, Damage: 1, (ColorType)(turret % 3)));
        }

        field.StartWave(0, [Zombies - 401, 200, 200, 1], hp: 1e7f, spawnSeconds: 12);
        Run(field, WarmUpSteps);
        if (field.LivingZombies != Zombies)
        {
            throw new InvalidOperationException($"Expected {Zombies} zombies on the field, not {field.LivingZombies}.");
        }

        var microseconds = new double[Batches];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < Batches; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            Run(field, StepsPerBatch);
            microseconds[batch] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / StepsPerBatch;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return
        [
            new("battle_step_us", microseconds.Median()),
            new("battle_step_bytes", (double)allocated / (Batches * StepsPerBatch)),
        ];
    }

    private static void Run(Battlefield field, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            field.Step();
            field.Hits.Clear();
        }
    }
}
