/*
 * Binds the controllers of the side bar and of its fading container as singletons.
 */
using Game.Features.Bubble.SlidingBubbles;

namespace Game.Features.Bubble.Installation;

public sealed class BubbleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SlidingBubbleSideBarController>().AsSingle();
        Container.Bind<SlidingBubblesContainerController>().AsSingle();
    }
}
