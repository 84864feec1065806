namespace Duskwall.Engine.Injection;

/// <summary>A service bound as this is called once a frame by its context.</summary>
public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

public interface IFixedTickable
{
    void FixedTick();
}
