using System.Diagnostics;
using Duskwall.Tests;
using Game.Features.Level;
using Game.GameLoops.Core;

namespace Duskwall.Benchmarks;

/// <summary>A fixed step, view feeds included, with a full pool of zombies crowding the wall and every turret firing.</summary>
public static class BattleStepBenchmark
{
    public static IEnumerable<Figure> Measure(Extent extent)
    {
        var (zombies, spawnSeconds, warmUpSteps, batches, stepsPerBatch) = extent.Pick((1000, 12f, 10_000, 21, 500), (50, 1f, 200, 3, 5));
        using var field = new Battlefield();
        for (var turret = 0; turret < LevelLayout.TurretCount; turret++)
        {
            field.AddTurret(new Battlefield.Gun(Cooldown: 0.1f, Damage: 1, (ColorType)(turret % 3)));
        }

        field.StartWave(0, [zombies - 2 * (zombies / 5) - 1, zombies / 5, zombies / 5, 1], hp: 1e7f, spawnSeconds);
        Run(field, warmUpSteps);
        if (field.LivingZombies != zombies)
        {
            throw new InvalidOperationException($"Expected {zombies} zombies on the field, not {field.LivingZombies}.");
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
