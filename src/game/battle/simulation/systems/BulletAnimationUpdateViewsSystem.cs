/*
 * Hands each bullet slot's data to the view of the same index, landed bullets included, so views
 * see IsActive drop.
 */
namespace Game.GameLoops.Core;

public sealed class BulletAnimationUpdateViewsSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < World.BulletsCount; i++)
        {
            var view = World.BulletAnimationEntityViewComponents[i].BulletAnimationEntityView;
            view.BulletAnimationDataComponent = World.BulletAnimationDataComponents[i];
        }
    }
}
