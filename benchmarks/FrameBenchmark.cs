using System.Diagnostics;
using Duskwall.Desktop;
using Duskwall.Tests;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.GameLoops.Core;

namespace Duskwall.Benchmarks;

/// <summary>Whole frames (events, game, drawing, presenting) in the game's window without a frame limit, beside the floor's.</summary>
public sealed class FrameBenchmark(GameWindow window, Extent extent)
{
    private const int Horde = 1000;

    private readonly int warmUpFrames = extent.Pick(120, 3);
    private readonly int frames = extent.Pick(600, 20);

    private readonly FrameRenderer renderer = new();

    private readonly record struct Sample(double Milliseconds, double Bytes, int DrawCalls);

    public static IEnumerable<Figure> Measure(Extent extent)
    {
        VirtualDisplay.UseForThisProcess();
        using var window = GameWindow.Open(waitsForRefresh: false);
        return new FrameBenchmark(window, extent).Compare();
    }

    private static void CallHorde(TestGame game)
    {
        var battle = game.Find<CoreGameLoopEngine>()!;
        var (input, world) = (battle.CoreGameLoopSystemInput, battle.World);

        // Another wave number sweeps the field; these zombies are too tough to die during the measurement.
        input.ZombieTypeConfiguration = world.ZombieTypeConfiguration with { ZombieMaxHP = [1e30f, 1e30f, 1e30f, 1e30f] };
        input.ZombieSpawningConfiguration = ZombieSpawningConfiguration.Create([0, 0, 0, 0], 0, level: -1, [0, 1, 1, 1]);
        game.Frames(5);
        input.ZombieSpawningConfiguration = ZombieSpawningConfiguration.Create([Horde - 400, 200, 200, 0], 12, level: -1, [0, 1, 1, 1]);
        game.Run(40);

        var onScreen = world.ZombieTransformComponents
            .Where((_, slot) => world.ZombieHealthComponents[slot].Alive)
            .Select(zombie => Camera.Main!.WorldToScreenPoint(new Vector3(zombie.Position.X, 0, zombie.Position.Y)))
            .Count(point => Camera.Main!.PixelRect.Contains(point.XY));
        if (onScreen != Horde)
        {
            throw new InvalidOperationException($"Expected {Horde} zombies on screen, not {onScreen}.");
        }
    }

    private Figure[] Compare()
    {
        var floorBefore = SampleFloor();
        var (resting, panning, horde, withPanel) = SampleGame();
        var floor = (floorBefore.Milliseconds + SampleFloor().Milliseconds) / 2;
        return
        [
            new("frame_floor_ms", floor),
            new("frame_ratio_late_game", resting.Milliseconds / floor),
            new("frame_ratio_panning", panning.Milliseconds / floor),
            new("frame_ratio_horde", horde.Milliseconds / floor),
            new("draw_calls", withPanel.DrawCalls),
            new("frame_bytes", resting.Bytes),
        ];
    }

    private Sample SampleFloor()
    {
        using var floor = new Floor();
        return Play(floor.Advance);
    }

    private (Sample Resting, Sample Panning, Sample Horde, Sample WithPanel) SampleGame()
    {
        using var game = LateGame.Start();
        game.Host.FrameTime = TimeSpan.FromSeconds(1.0 / 60);
        game.Run(60);
        var resting = Play(() => game.Frames(), 3 * frames);
        var panning = SamplePanning(game);

        CallHorde(game);
        var horde = Play(() => game.Frames());
        game.Resolve<IFacilityUpgradePanelOpenModel>().OpenAt(FacilityType.Turrets);
        var withPanel = Play(() => game.Frames(), measuredFrames: 1);
        return (resting, panning, horde, withPanel);
    }

    private Sample SamplePanning(TestGame game)
    {
        // The view follows the pointer only while it is beyond the drag threshold from where it pressed, and not on the frame
        // that crosses it. So the drag begins before the sample, and the pointer then goes out and back beyond the threshold,
        // never coming back within it, by whole pixels in every frame, so that no frame leaves it where it was. A short run
        // takes longer steps, so that it turns back too.
        const int Reach = 80;
        var step = extent.Pick(2, 8);
        var (grip, camera, restingFrames) = (Screen.Size / 2, Camera.Main!.Transform, 0);
        var nearest = grip + new Vector2(0, PointerEvents.DragThreshold + 10);
        game.PressAt(grip);
        game.MoveTo(nearest);
        var firstFrame = Time.FrameCount;
        var sample = Play(() =>
        {
            var before = camera.Position;

            // The frame about to run is one further, so even the first moves the pointer.
            var travel = (Time.FrameCount + 1 - firstFrame) * step % (2 * Reach);
            game.MoveTo(nearest + new Vector2(0, Reach - Math.Abs(Reach - travel)));
            restingFrames += camera.Position == before ? 1 : 0;
        });

        // Back where the drag began, the view comes to rest where it started, with no swing left for the release.
        game.MoveTo(nearest);
        game.Run(0.5);
        game.Release();
        return restingFrames == 0 ? sample
            : throw new InvalidOperationException($"The camera rested in {restingFrames} frames.");
    }

    private Sample Play(Action advance, int? measuredFrames = null)
    {
        var drawCalls = 0;
        void Run(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                window.PollEvents();
                advance();
                drawCalls = Math.Max(drawCalls, renderer.Draw(window.Size).DrawCalls);
                window.Present();
            }
        }

        Run(warmUpFrames);
        var measured = measuredFrames ?? frames;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        Run(measured);
        var elapsed = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        return new Sample(elapsed.TotalMilliseconds / measured, bytes / measured, drawCalls);
    }
}
