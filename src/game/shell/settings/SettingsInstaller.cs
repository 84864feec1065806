/*
 * Registers the settings feature's controllers and, in a separate installer, the factory that
 * builds the panel's view from its template.
 */
using Game.Contexts;
using Game.Features.CloudSave;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Settings;

public sealed class SettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        // Transient, so every OpenSettingsPanelView injected gets a controller of its own, with
        // its own click subscription.
        Container.BindInterfacesAndSelf<OpenSettingsPanelController>().AsTransient();
        Container.BindInterfacesAndSelf<CloudSaveSettingsController>().AsTransient();
        Container.BindInterfacesAndSelf<SettingsPanelController>().Eager();
    }
}

public sealed class SettingsPanelTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindViewFactory(SettingsTemplates.Panel);
}
