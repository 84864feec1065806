/*
 * Registers the event factories and models with the dependency container, economy in the game
 * installer, progression, tutorials and rewarded video in the level installer. The progression and
 * tutorial models take their factories by interface, so each needs its factory's binding too.
 */
namespace Game.Features.AnalyticEvents;

public sealed class AnalyticEventGameInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<EconomyTransactionPayloadFactory>().AsSingle();
}

public sealed class AnalyticEventLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<ProgressionEventFactory>().AsSingle();
        Container.BindInterfaces<ProgressionEventModel>().AsSingle();
        Container.BindInterfaces<TutorialEventFactory>().AsSingle();
        Container.BindInterfaces<TutorialEventModel>().AsSingle();
        Container.BindInterfaces<RewardedVideoContextFactory>().AsSingle();
    }
}
