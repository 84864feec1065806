/*
 * Hands each turret's transform, debug and shooting data to its view. It has to follow the aiming,
 * rotation and shooting systems for the view to show this step's values.
 */
namespace Game.GameLoops.Core;

public sealed class TurretUpdateViewSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < World.TurretsCount; i++)
        {
            var view = World.TurretEntityViewComponents[i].TurretEntityView;
            view.TurretTransformComponent = World.TurretTransformComponents[i];
            view.TurretEntityDebugComponent = World.TurretEntityDebugComponents[i];
            view.TurretShootingComponent = World.TurretShootingComponents[i];
        }
    }
}
