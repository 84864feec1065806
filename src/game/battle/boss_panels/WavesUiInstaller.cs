/*
 * Registers the three panel controllers and two panel models as singletons. The controllers are
 * eager, since their constructors do the subscribing that makes the panels appear.
 */
namespace Game.Features.Waves;

public sealed class WavesUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BossWaveAnnouncementPanelController>().AsSingle().Eager();
        Container.Bind<BossWaveVictoryPanelController>().AsSingle().Eager();
        Container.Bind<BossWaveLossPanelController>().AsSingle().Eager();
        Container.BindInterfaces<BossWaveVictoryPanelModel>().AsSingle();
        Container.BindInterfaces<BossWaveLossPanelModel>().AsSingle();
    }
}
