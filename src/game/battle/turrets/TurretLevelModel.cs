using Game.GameLoops.Core;

namespace Game.Features.Turrets;

/// <summary>
/// Dresses a turret in one module level's models when it is enabled. Swapping meshes, not objects, keeps the turret in the battle.
/// </summary>
public sealed class TurretLevelModel(TurretEntityView turret, Mesh baseMesh, Mesh gunMesh) : Component
{
    protected override void OnEnable()
    {
        turret.TurretBaseMeshRenderer.Mesh = baseMesh;
        turret.TurretMeshRenderer.Mesh = gunMesh;
    }
}
