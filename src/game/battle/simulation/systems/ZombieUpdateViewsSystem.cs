namespace Game.GameLoops.Core;

/// <summary>Feeds every slot's view, dead ones included: that is how a view learns of the death.</summary>
public sealed class ZombieUpdateViewsSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < World.ZombiesCount; i++)
        {
            var holder = i == World.ZombieBossIndex ? World.ZombieBossEntityViewComponent : World.ZombieEntityViewComponents[i];
            var view = holder.ZombieEntityView;
            view.ZombieTransformComponent = World.ZombieTransformComponents[i];
            view.ZombieHealthComponent = World.ZombieHealthComponents[i];
            view.ZombieEntityDebugComponent = World.ZombieEntityDebugComponents[i];
            view.ZombieMeshInfoComponent = World.ZombieMeshInfoComponents[i];
        }
    }
}
