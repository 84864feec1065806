using Game.GameLoops.Core;

namespace Game.Features.IndividualTurrets;

public sealed class IndividualTurretsSavegame
{
    /// <summary>Indexed by turret id; index 0 belongs to no turret.</summary>
    public List<ColorType> TurretColorTypes { get; set; } = null!;
}
