namespace Game.GameLoops.Core;

/// <summary>Switches on the wall emitters in whose stretch a zombie has stopped.</summary>
public sealed class WallHitEffectActivationSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        var effects = World.WallHitEffectComponents;
        if (effects.Length == 0 || World.WallHitEffectConfiguration.EffectDetectionEdgesXPosition is not { } edges)
        {
            return;
        }

        Array.Clear(effects);
        for (var i = 0; i < World.ZombiesCount; i++)
        {
            if (World.ZombieHealthComponents[i].Alive && World.ZombieVelocityComponents[i].Stopped)
            {
                effects[GetEffectIndex(edges, World.ZombieTransformComponents[i].Position.X)].IsEnabled = true;
            }
        }
    }

    private static int GetEffectIndex(float[] edges, float x)
    {
        // The edges ascend, so counting those passed finds the stretch without a branch to mispredict.
        var index = 0;
        foreach (var edge in edges)
        {
            index += x >= edge ? 1 : 0;
        }

        return index;
    }
}
