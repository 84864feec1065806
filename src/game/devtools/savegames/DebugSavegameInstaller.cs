/*
 * Registers the savegame model, by its interfaces only, and the panel's controller as eager single
 * instances.
 */
using Game.Contexts;

namespace Game.DevTools;

public sealed class DebugSavegameInstaller : DebugInstaller
{
    protected override void Install()
    {
        Container.BindInterfaces<DebugSavegamesModel>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<CheatSavegamesController>().AsSingle().Eager();
    }
}
