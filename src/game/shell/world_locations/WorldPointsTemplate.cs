/*
 * Builds the scene object that holds the level's named points, one child for each WorldLocation,
 * at positions taken from LevelLayout. Each child carries a WorldPointComponent, which registers
 * itself when it is injected.
 */
using Game.Features.Level;

namespace Game.Features.WorldLocations;

public static class WorldPointsTemplate
{
    public static SceneObject Build() => new("WorldPoints")
    {
        Point(WorldLocation.BulletFactory, LevelLayout.Factory),
        Point(WorldLocation.TurretForIntroTutorial, LevelLayout.Turret(1), closeView: LevelLayout.FirstTurretView),
        Point(WorldLocation.ZombiesLocation1, LevelLayout.ZombiesLocation),
        Point(WorldLocation.EnergyFacility1, LevelLayout.FirstPlantView),
        Point(WorldLocation.EntireBaseLevel1, LevelLayout.EnergyHub),
        Point(WorldLocation.BaseExpansionLevel2, LevelLayout.BaseExpansionView),
        Point(WorldLocation.IntroTutorialZombiesTurretsFactory, LevelLayout.InitialFocus),
        Point(WorldLocation.BossFocus, LevelLayout.BossFocus),
    };

    /// <summary>
    /// With closeView left null, the component gives its own position as the close view, so only a
    /// point with different framing has to pass one.
    /// </summary>
    private static SceneObject Point(WorldLocation location, Vector3 position, Vector3? closeView = null) =>
        new SceneObject(location.ToString()).With(new WorldPointComponent { Location = location, CloseView = closeView }).At(position);
}
