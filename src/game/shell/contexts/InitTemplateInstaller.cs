/*
 * Binds the consent notice in the Init context, where its controller resolves it.
 */
using Game.Features.Gdpr;

namespace Game.Contexts;

public sealed class InitTemplateInstaller : Installer
{
    public override void InstallBindings() => new GdprTemplateInstaller().Install(Container);
}
