/*
 * Brings the consent controller into the Init scene's context.
 */
using Game.Features.Gdpr;

namespace Game.Contexts;

public sealed class InitSceneInstaller : Installer
{
    public override void InstallBindings() => Container.Install<GdprInstaller>();
}
