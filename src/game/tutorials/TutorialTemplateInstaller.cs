/*
 * Registers the templates of the views that tutorials show: the input blocker, the arrow, the core
 * loop overview panel and the highlight.
 */
using Game.Contexts;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Highlights;
using Game.Features.Tutorial.Introduction;
using Game.Features.Tutorials.InputBlocker;
using Packages.ViewFactories.Runtime;

namespace Game.Features.Tutorial;

public sealed class TutorialTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        // Starts empty, so no blocker is built before one is needed.
        Container.BindViewPool(InputBlockerView.Template, initialSize: 0);
        Container.BindTemplate(TutorialArrowTemplate.View).AsSingle();
        Container.BindViewFactory(CoreLoopOverviewTemplate.Panel);
        Container.BindTemplate(HighlightTemplate.View).AsSingle();
    }
}
