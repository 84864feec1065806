namespace Game.Features.Tutorial.Arrows;

/// <summary>The things a tutorial arrow can point at. Each is registered by exactly one anchor.</summary>
public enum ArrowLocation
{
    CloseFacilityPanel = 1,
    EnergyFacilityUpgradeButton = 2,
    BulletFactoryFacilityUpgradeButton = 3,
    TurretsUpgradeButton = 4,
    TurretsUpgradeModuleButton = 5,
    BaseExpansionUnlockBubble = 6,
    BaseExpansionPanelExpandButton = 7,
    BaseExpansionClaimBubble = 8,
    FirstEnergyFacilityUpgradeModuleButton = 9,

    // The three tabs are 10 plus their facility type.
    FacilityUpgradeBulletFactoryTabButton = 10,
    FacilityUpgradeTurretsTabButton = 11,
    FacilityUpgradeEnergyTabButton = 12,

    TurretsUnlockModuleButton = 13,
    TurretExpansionUnlockBubble = 14,
    TurretExpansionPanelExpandButton = 15,
    TurretExpansionClaimButton = 16,
    TurretElementSwitchButton = 17,
    HudEngageBoss = 18,
}
