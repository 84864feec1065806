using System.Runtime.CompilerServices;
using Game.Art;

namespace Game.Features.Level;

public static class LevelModels
{
    /// <summary>These build their meshes in their static initialisers, which need no engine.</summary>
    private static readonly Type[] Builders =
    [
        typeof(WallModels), typeof(FactoryModels), typeof(TurretModels), typeof(EnergyModels), typeof(SupplyModels),
        typeof(ConstructionModels), typeof(AreasTemplate), typeof(CampTemplate), typeof(BaseGroundTemplate),
        typeof(DesertTemplate),
    ];

    /// <summary>Builds the level's meshes in the background, while the scenes before the level load.</summary>
    public static Task Preload() => Task.Run(() => Array.ForEach(Builders, type => RuntimeHelpers.RunClassConstructor(type.TypeHandle)));
}
