using Game.Art;
using Game.GameLoops.Core;

namespace Game.Features.Turrets;

public static class TurretTemplate
{
    /// <summary>A turret standing on its origin. It fights while it is active.</summary>
    public static TurretEntityView Build(int id)
    {
        var baseRenderer = new MeshRenderer(TurretModels.Bases[0]);
        var gunRenderer = new MeshRenderer(TurretModels.Guns[0]);
        var yaw = new SceneObject("Yaw") { new SceneObject("Pitch") { gunRenderer } }.At(new Vector3(0, TurretModels.PivotHeight, 0));
        var shadow = new BlobShadow(radius: 3.4f * TurretModels.Size, height: 5 * TurretModels.Size);
        var root = new SceneObject("Turret") { yaw, baseRenderer, shadow };
        return root.Add(new TurretEntityView { Id = id, TurretMeshRenderer = gunRenderer, TurretBaseMeshRenderer = baseRenderer });
    }

    /// <summary>An object that, when it becomes active, gives the turret the look of that many modules.</summary>
    public static SceneObject BuildLevel(TurretEntityView turret, int modules) =>
        new($"Modules {modules}") { new TurretLevelModel(turret, TurretModels.Bases[modules], TurretModels.Guns[modules]) };
}
