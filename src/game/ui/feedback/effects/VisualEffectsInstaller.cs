/*
 * Binds BlinkingMaterialsAnimator once, under its interfaces, and creates it eagerly.
 */
namespace Game.Features.VisualEffects;

public sealed class VisualEffectsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<BlinkingMaterialsAnimator>().AsSingle().Eager();
}
