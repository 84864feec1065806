/*
 * Binds the listed cheat container classes for dependency injection, as single eager instances
 * that answer to their own type and their interfaces.
 */
using Game.Contexts;

namespace Game.DevTools;

public sealed class CheatInstaller : DebugInstaller
{
    /// <summary>The containers on the console, in its order. To use one of the others, add it here.</summary>
    public static IReadOnlyList<Type> BoundContainers { get; } =
    [
        typeof(WavesCheatContainer),
        typeof(CurrencyCheatContainer),
        typeof(RewardedVideoCheatContainer),
        typeof(GameLogsCheatContainer),
        typeof(QuickSaveCheatContainer),
        typeof(TimeCheatContainer),
        typeof(IdleCashCheatContainer),
        typeof(PlayerPrefsCheatContainer),
        typeof(PerformanceCheatContainer),
        typeof(TurretFacilityCheatContainer),
        typeof(BulletFactoryFacilityCheatContainer),
        typeof(EnergyFacilitiesCheatContainer),
        typeof(UnlockCheatsContainer),
        typeof(WallsCheatContainer),
        typeof(BaseAreaExpansionCheatContainer),
    ];

    protected override void Install()
    {
        foreach (var type in BoundContainers)
        {
            // The interfaces matter as well as the class: CurrencyCheatContainer, for one,
            // implements BoundsOf explicitly, so it can be called only through
            // IBoundedCheatOptions.
            Container.BindInterfacesAndSelf(type).AsSingle().Eager();
        }
    }
}
