namespace Game.GameLoops.Core;

public interface ISystem
{
    void Update();
}

/// <summary>One pass over the world. Systems keep no state of their own.</summary>
public abstract class BaseSystem(GameWorld world) : ISystem
{
    protected GameWorld World { get; } = world;

    public void Update() => OnUpdate();

    public override string ToString() => GetType().Name;

    protected virtual void OnUpdate()
    {
    }
}
