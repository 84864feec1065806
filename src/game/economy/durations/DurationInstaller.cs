namespace Game.Features.Durations;

/// <summary>Runs in both the game and the level context, so that each one's timers end with it.</summary>
public sealed class DurationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<DurationModel.Factory>().AsSingle();
        Container.Bind<InMemoryDurationPersistence.Factory>().AsSingle();
        Container.BindInterfaces<DurationFactory>().AsSingle();
        Container.BindInterfaces<AdSkippableDurationFacade.Factory>().AsSingle();
        Container.BindInterfaces<DurationSkipModel>().AsSingle();
    }
}
