/*
 * Binds the rating flow in one installer and the view templates of its two panels in another.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.RateUs;

/// <summary>No context installs this: the game does not ask for ratings.</summary>
public sealed class RateUsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<RateUsModel>().AsSingle();
        Container.BindInterfacesAndSelf<RateUsPanelController>().AsSingle();
        // Eager creates the controller although RateUsPanelController never asks for it and names
        // only its view type when queueing the panel.
        Container.BindInterfacesAndSelf<Feedback.FeedbackPanelController>().AsSingle().Eager();
    }
}

public sealed class RateUsTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates()
    {
        Container.BindViewFactory(RateUsTemplate.Prompt);
        Container.BindViewFactory(RateUsTemplate.FeedbackRequest);
    }
}
