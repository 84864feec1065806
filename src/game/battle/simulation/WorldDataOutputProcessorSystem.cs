namespace Game.GameLoops.Core;

/// <summary>The only way out of the simulation.</summary>
public interface ICoreGameLoopSystemOutput
{
    /// <summary>Landed bullets, oldest first. It grows until its reader drains it.</summary>
    Queue<ZombieDeathEvent> DeadZombiesEventQueue { get; }
}

public sealed class WorldDataOutputProcessorSystem : ICoreGameLoopSystemOutput
{
    public Queue<ZombieDeathEvent> DeadZombiesEventQueue { get; } = new();

    public void Update(GameWorld world)
    {
        while (world.ZombieDeathEvents.TryDequeue(out var deathEvent))
        {
            DeadZombiesEventQueue.Enqueue(deathEvent);
        }
    }
}
