namespace Game.Features.AmmoConveyor;

public interface IAmmoBoxConveyorBeltConfig
{
    /// <summary>Seconds that a box takes for the whole belt while the turrets get all they need.</summary>
    float FullSpeedDuration { get; }

    /// <summary>Seconds that it takes at the poorest supply.</summary>
    float LowSpeedDuration { get; }
}

public sealed record AmmoBoxConveyorBeltConfig(float FullSpeedDuration, float LowSpeedDuration)
    : IAmmoBoxConveyorBeltConfig, IValidatedConfig
{
    public IEnumerable<string> FindProblems() =>
        FullSpeedDuration > 0 && FullSpeedDuration < LowSpeedDuration
            ? []
            : ["FullSpeedDuration must be above 0 and below LowSpeedDuration."];
}
