/*
 * Registers the game clock as a single instance and its analytics service eagerly.
 */
using Services.Analytics;

namespace Game.Features.GameClock;

public sealed class GameTimeInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<GameTimeModel>().AsSingle();
        Container.Bind<GameTimeAnalyticsService>().Eager();
    }
}
