using System.Diagnostics;
using Duskwall.Desktop;
using Duskwall.Tests;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.GameLoops.Core;

namespace Duskwall.Benchmarks;

/// <summary>Whole frames (events, game, drawing, presenting) in the game's window without a frame limit, beside the floor's.</summary>
public sealed class FrameBenchmark(GameWindow window)
{
    private const int Horde = 1000;
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    private readonly FrameRenderer renderer = new();

    private readonly record struct Sample(double Milliseconds, double Bytes, int DrawCalls);

    public static IEnumerable<Figure> Measure()
    {
        VirtualDisplay.UseForThisProcess();
        using var window = GameWindow.Open(waitsForRefresh: false);
        return new FrameBenchmark(window).Compare();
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
        var resting = Play(() => game.Frames(), 3 * Frames);
        var panning = SamplePanning(game);

        CallHorde(game);
        var horde = Play(() => game.Frames());
        game.Resolve<IFacilityUpgradePanelOpenModel>().OpenAt(FacilityType.Turrets);
        var withPanel = Play(() => game.Frames(), frames: 1);
        return (resting, panning, horde, withPanel);
    }

    private Sample SamplePanning(TestGame game)
    {
        const float Reach = 40;
        var (grip, camera, restingFrames) = (Screen.Size / 2, Camera.Main!.Transform, 0);
        var firstFrame = Time.FrameCount;
        game.PressAt(grip);
        var sample = Play(() =>
        {
            var before = camera.Position;
            game.MoveTo(grip + new Vector2(0, Reach * MathF.Sin((Time.FrameCount - firstFrame) / 20f)));
            restingFrames += camera.Position == before ? 1 : 0;
        });
        game.MoveTo(grip);
        game.Run(1);
        game.Release();
        return restingFrames < Frames / 20 ? sample : throw new InvalidOperationException($"The camera rested in {restingFrames} frames.");
    }

    private Sample Play(Action advance, int frames = Frames)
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

        Run(WarmUpFrames);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        Run(frames);
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new Sample(elapsed.TotalMilliseconds / frames, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / frames, drawCalls);
    }
}
