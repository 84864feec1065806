namespace Duskwall.Engine.Injection;

/// <summary>A service bound as this is created when its context starts, and initialised once all its peers exist.</summary>
public interface IInitializable
{
    void Initialize();
}
