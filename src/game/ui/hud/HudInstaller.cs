/*
 * Binds the controllers and models behind the HUD. Transient controllers are created anew for each
 * request, so views do not share one, while single bindings hand the same instance to everyone.
 * The reset of a binding from one kind to the other therefore changes whether views share state.
 */
using Game.Features.Buttons.RadialBubble;
using Game.Features.Hud.AdBoostHud;
using Game.Features.Hud.Damage;
using Game.Features.Hud.Resources;

namespace Game.Features.Hud;

public sealed class HudInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<HudController>().AsSingle();
        Container.BindInterfacesAndSelf<ResourcesHudController>().AsTransient();
        Container.BindInterfacesAndSelf<DamageHudController>().AsTransient();
        Container.BindInterfaces<ResourcesHudCollectionModel>().AsSingle();
        Container.BindInterfacesAndSelf<ResourcesHudModel.Factory>().AsSingle();
        Container.Bind<AdBoostHudController>().AsTransient();
        Container.Bind<FadeHudController>().AsSingle();
        Container.BindInterfaces<FadeHudModel>().AsSingle();
        Container.Bind<RadialBubbleMenuButtonController>().AsTransient();
    }
}
