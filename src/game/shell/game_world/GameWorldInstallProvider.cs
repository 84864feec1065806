/*
 * Holds one stage, fixed at construction, and offers it through a read-only interface.
 */
namespace Game.Features.GameWorld;

public interface IGameWorldInstallProvider
{
    StageId Stage { get; }
}

public sealed class GameWorldInstallProvider(StageId stage) : IGameWorldInstallProvider
{
    public StageId Stage => stage;
}
