/*
 * Gathers the records of the game's features into the one object that a savegame stores. The class
 * has no logic: SavegameFactory.CreateData fills all the parts for a new game, and a loaded game
 * gets them from the parsed document. The null! initializers only quiet the compiler, so a part is
 * null until one of these assigns it. A new part therefore also needs a starting value in
 * CreateData.
 */
using Game.Features.AdCampaign;
using Game.Features.CloudSave;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.GameClock;
using Game.Features.GameItems;
using Game.Features.IdleProgression;
using Game.Features.IndividualTurrets;
using Game.Features.RateUs;
using Game.Features.Shop;
using Game.Features.Tutorial.Persistence;
using Game.Features.UnlockableFeature;
using Game.Features.Waves;
using Game.Features.WhatsNew;
using Packages.RewardedVideoService.Runtime;
using Packages.Sessions;
using Services.TimeKeeping;

namespace Game.Features.SavegameSystem;

/// <summary>One part per feature. Here and in every record, member names are the stored keys: changing one takes a migration.</summary>
public sealed class SavegameData
{
    public SessionSavegame SessionSavegame { get; set; } = null!;

    public ApplicationTimeSavegame ApplicationTimeSavegame { get; set; } = null!;

    /// <summary>
    /// In-app and in-game packages share one record type and store plain numbers as ids, so the
    /// same number can occur in both collections and mean different packages.
    /// </summary>
    public IapPackageCollectionSavegame IapPackageCollectionSavegame { get; set; } = null!;

    public IgpPackageCollectionSavegame IgpPackageCollectionSavegame { get; set; } = null!;

    public GameItemCollectionSavegame GameItemCollectionSavegame { get; set; } = null!;

    public FeatureUnlockCollectionSavegame FeatureUnlockCollectionSavegame { get; set; } = null!;

    /// <summary>
    /// The lower-case first letter is part of the stored name, so adapting it to its neighbours
    /// would change the key.
    /// </summary>
    public IdleProgressionSavegame idleProgressionSavegame { get; set; } = null!;

    public GameTimeSavegame GameTimeSavegame { get; set; } = null!;

    public RateUsSavegame RateUsSavegame { get; set; } = null!;

    public WhatsNewSavegame WhatsNewSavegame { get; set; } = null!;

    public AdCampaignSavegame AdCampaignSavegame { get; set; } = null!;

    public CloudSaveNotificationSavegame CloudSaveNotificationSavegame { get; set; } = null!;

    public RewardedVideoStatisticsCollectionSavegame RewardedVideoStatisticsCollectionSavegame { get; set; } = null!;

    public BaseExpansionsSavegame BaseExpansionsSavegame { get; set; } = null!;

    /// <summary>
    /// Has the same type as BaseExpansionsSavegame but its own progress; the compiler won't notice
    /// if the two are mixed up.
    /// </summary>
    public BaseExpansionsSavegame TurretsExpansionsSavegame { get; set; } = null!;

    public FacilityCollectionSavegame FacilityCollectionSavegame { get; set; } = null!;

    public TutorialCollectionSavegame TutorialCollectionSavegame { get; set; } = null!;

    public IndividualTurretsSavegame IndividualTurretsSavegame { get; set; } = null!;

    public WavesSavegame WavesSavegame { get; set; } = null!;
}
