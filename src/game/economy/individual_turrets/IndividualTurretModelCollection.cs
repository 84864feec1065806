namespace Game.Features.IndividualTurrets;

public interface IIndividualTurretModelCollection;

/// <summary>
/// Keeps nothing, since the facility collection holds the turrets; being eager, it has their factory built with the
/// level.
/// </summary>
public sealed class IndividualTurretModelCollection : IIndividualTurretModelCollection
{
    public IndividualTurretModelCollection(IIndividualTurretModelFactory factory) => ArgumentNullException.ThrowIfNull(factory);
}
