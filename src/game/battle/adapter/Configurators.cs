namespace Game.GameLoops.Core;

/// <summary>Hands the simulation a value of the scene each time it is enabled, provided that it has been injected by then.</summary>
public abstract class Configurator<TConfiguration> : Component
{
    private ICoreGameLoopSystemInput? _coreGameLoopSystemInput;

    public required TConfiguration Configuration { get; init; }

    [Inject]
    public void Inject(ICoreGameLoopSystemInput coreGameLoopSystemInput) => _coreGameLoopSystemInput = coreGameLoopSystemInput;

    protected abstract void Send(ICoreGameLoopSystemInput input);

    protected override void OnEnable()
    {
        if (_coreGameLoopSystemInput is not null)
        {
            Send(_coreGameLoopSystemInput);
        }
    }
}

public sealed class SpawnConfigurator : Configurator<ZombieSpawnPositionConfiguration>
{
    protected override void Send(ICoreGameLoopSystemInput input) => input.ZombieSpawnPositionConfiguration = Configuration;
}

public sealed class ZombieTexturesConfigurator : Configurator<ZombieTexturesConfiguration>
{
    protected override void Send(ICoreGameLoopSystemInput input) => input.ZombieTexturesConfiguration = Configuration;
}

public sealed class ElementColorsConfigurator : Configurator<ElementColorsConfiguration>
{
    protected override void Send(ICoreGameLoopSystemInput input) => input.ElementColorsConfiguration = Configuration;
}

public sealed class AudioConfigurator : Configurator<AudioConfiguration>
{
    protected override void Send(ICoreGameLoopSystemInput input) => input.AudioConfiguration = Configuration;
}

public sealed class WallConfigurator : Configurator<WallPolygonConfiguration>
{
    // Zombies stop at a straight line, so the simulation has no use for the polygon.
    protected override void Send(ICoreGameLoopSystemInput input)
    {
    }
}
