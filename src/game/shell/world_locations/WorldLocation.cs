namespace Game.Features.WorldLocations;

/// <summary>The named points of the level, at which tutorials aim the camera.</summary>
public enum WorldLocation
{
    BulletFactory = 0,
    TurretForIntroTutorial = 1,
    ZombiesLocation1 = 2,
    EnergyFacility1 = 3,
    EntireBaseLevel1 = 4,
    BaseExpansionLevel2 = 5,
    IntroTutorialZombiesTurretsFactory = 6,
    BossFocus = 7,
}
