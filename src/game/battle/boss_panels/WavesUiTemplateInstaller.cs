/*
 * Binds a view factory for each of the three panel templates, which the panel controllers take in
 * their constructors.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Waves;

public sealed class WavesUiTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        Container.BindViewFactory(BossWavePanelTemplates.Announcement);
        Container.BindViewFactory(BossWavePanelTemplates.Victory);
        Container.BindViewFactory(BossWavePanelTemplates.Loss);
    }
}
