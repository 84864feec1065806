using System.Diagnostics;
using Duskwall.Tests;
using Game.Features.Level;
using Game.GameLoops.Core;

namespace Duskwall.Benchmarks;

/// <summary>A fixed step, view feeds included, with a full pool of zombies crowding the wall and every turret firing.</summary>
public static class BattleStepBenchmark
{
    private const int Zombies = 1000;

    public static IEnumerable<Figure> Measure(Extent extent)
    {
        // The short run still waits for the whole pool, which is on the field after some 30 s of battle, 1,500 steps.
        var warmUpSteps = extent.Pick(10_000, 2_000);
        var batches = extent.Pick(21, 3);
        var stepsPerBatch = extent.Pick(500, 5);

        using var field = new Battlefield();
        for (var turret = 0; turret < LevelLayout.TurretCount; turret++)
        {
            field.AddTurret(new Battlefield.Gun(Cooldown: 0.1f, Damage: 1, (ColorType)(turret % 3)));
        }

        field.StartWave(0, [Zombies - 401, 200, 200, 1], hp: 1e7f, spawnSeconds: 12);
        Run(field, warmUpSteps);
        if (field.LivingZombies != Zombies)
        {
            throw new InvalidOperationException($"Expected {Zombies} zombies on the field, not {field.LivingZombies}.");
        }

        var microseconds = new double[batches];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < batches; batch++)
        {
            var start = Stopwatch.GetTimestamp();
            Run(field, stepsPerBatch);
            microseconds[batch] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / stepsPerBatch;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return
        [
            new("battle_step_us", microseconds.Median()),
            new("battle_step_bytes", (double)allocated / (batches * stepsPerBatch)),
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
