/*
 * Binds the HUD's template as an eager singleton in the container.
 */
using Game.Contexts;

namespace Game.Features.Hud;

public sealed class HudTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindTemplate(HudTemplate.Hud).AsSingle().Eager();
}
