/*
 * Binds the Android strategy and has an eager initializer pass it, with the player's preferences,
 * to VibrationService, which is static and so can't have them injected.
 */
using Services.Prefs;

namespace Services.Vibration;

public sealed class VibrationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<AndroidVibrationStrategy>().AsSingle();
        Container.BindInterfaces<VibrationServiceInitializer>().Eager();
    }
}

public sealed class VibrationServiceInitializer(IVibrationStrategy strategy, IPlayerPrefs prefs) : IInitializable
{
    public void Initialize() => VibrationService.Initialize(strategy, prefs);
}
