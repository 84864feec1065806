/*
 * Registers the error panel's template as a view factory, from which the panel controller gets its
 * view.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.SavegameSystem;

public sealed class SavegameLoadingErrorTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindViewFactory(SavegameLoadingErrorTemplate.Panel);
}
