namespace Game.Contexts;

public static class ExecutionConstants
{
    /// <summary>The level announces its start before any of its services initialises.</summary>
    public const int LevelSceneStartExecutionOrder = -50;

    /// <summary>The game asks for the level only after all of its services have initialised.</summary>
    public const int GameSceneStartExecutionOrder = 100;
}
