/*
 * Advances a cursor by one slot per step and rebuilds that zombie's list of living neighbours,
 * which ZombiesMoveSystem reads for its pushes. With 300 zombies each list is renewed every 300
 * steps. A dead slot uses up its turn.
 */
namespace Game.GameLoops.Core;

/// <summary>Refreshes one zombie's neighbour list per step, in rotation, which keeps crowding linear in the number of zombies.</summary>
public sealed class ZombiesNeighborsUpdateSystem(GameWorld world) : BaseSystem(world)
{
    public const int MaxNeighbors = 20;

    private const float AOERadius = 7;

    protected override void OnUpdate()
    {
        if (World.ZombiesCount == 0)
        {
            return;
        }

        // The remainder also brings the cursor back into range if the count has shrunk.
        var slot = World.LastUpdatedNeighborsZombie = (World.LastUpdatedNeighborsZombie + 1) % World.ZombiesCount;
        var healths = World.ZombieHealthComponents.AsSpan(0, World.ZombiesCount);
        if (!healths[slot].Alive)
        {
            return;
        }

        var transforms = World.ZombieTransformComponents;
        var position = transforms[slot].Position;
        ref var neighbors = ref World.ZombieNeighborsComponent[slot];
        neighbors.NeighborsCount = 0;
        // The list fills in slot order, so in a dense crowd it holds the first 20 found, not the
        // nearest 20.
        for (var i = 0; i < healths.Length && neighbors.NeighborsCount < MaxNeighbors; i++)
        {
            if (i != slot && healths[i].Alive && Vector2.DistanceSquared(position, transforms[i].Position) < AOERadius * AOERadius)
            {
                // The cast limits slots to 65535.
                neighbors.NeighborsIndices[neighbors.NeighborsCount++] = (ushort)i;
            }
        }
    }
}
