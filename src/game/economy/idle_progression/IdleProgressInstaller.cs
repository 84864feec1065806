/*
 * Binds the idle progression services as single instances. The two calculators are bound only as
 * factories, which IdleProgressCalculatorProvider uses to create them.
 */
using Game.Features.Boosts;

namespace Game.Features.IdleProgression;

public sealed class IdleProgressInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<IdleProgressCalculatorProvider>().AsSingle();
        Container.Bind<IdleWaveProgressCalculator.Factory>().AsSingle();
        Container.Bind<IdleCashCalculator.Factory>().AsSingle();
        Container.BindInterfaces<OfflineTimer>().AsSingle();
        Container.BindInterfaces<IdleProgressionOfflineStateModel>().AsSingle();
        Container.BindInterfaces<IdleProgressionModel>().AsSingle();
        Container.BindInterfaces<TimedBoostCalculator>().AsSingle();
        Container.BindInterfaces<IdleCashPopUpModel>().AsSingle();
        // The controller subscribes in its constructor and the trigger is not replayed, so it must
        // exist before the first one fires.
        Container.BindInterfacesAndSelf<IdleCashPopUpController>().AsSingle().Eager();
    }
}
