/*
 * Binds a view factory for the speech bubble template when the container's templates are
 * installed.
 */
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.SpeechBubbles;

public sealed class SpeechBubbleTemplateInstaller : AbstractTemplateInstaller
{
    protected override void InstallTemplates() => Container.BindViewFactory(SpeechBubbleTemplate.Claim);
}
