using Game.Features.Facilities;
using Game.GameLoops.Core;

namespace Game.Features.IndividualTurrets;

public interface IIndividualTurretModel : IFacility
{
    /// <summary>The turret's element colour; setting it stores it.</summary>
    IReactiveProperty<ColorType> TurretType { get; }
}
