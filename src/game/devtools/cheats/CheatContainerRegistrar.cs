/*
 * Maps the runtime class of a container to its one live instance, so that a container can be
 * looked up by Type alone; a second one of the same class is refused.
 */
namespace Game.DevTools;

/// <summary>The live cheat containers, by class.</summary>
public interface ICheatContainerRegistrar
{
    void RegisterCheatContainer(AbstractCheatContainer container);

    AbstractCheatContainer GetCheatContainer(Type type);

    void RemoveCheatContainer(AbstractCheatContainer container);
}

public sealed class CheatContainerRegistrar : ICheatContainerRegistrar
{
    private readonly Dictionary<Type, AbstractCheatContainer> _containers = [];

    public void RegisterCheatContainer(AbstractCheatContainer container)
    {
        if (!_containers.TryAdd(container.GetType(), container))
        {
            throw new Exception($"CheatContainer of Type: {container.GetType().FullName} was already registered");
        }
    }

    /// <summary>
    /// Matches the exact runtime class, not a base class or an interface, and throws
    /// KeyNotFoundException when that class is not registered.
    /// </summary>
    public AbstractCheatContainer GetCheatContainer(Type type) => _containers[type];

    public void RemoveCheatContainer(AbstractCheatContainer container) => _containers.Remove(container.GetType());
}
