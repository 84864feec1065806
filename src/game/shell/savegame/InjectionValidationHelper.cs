/*
 * Builds a placeholder savegame from blank records for container validation. Its parts lack the
 * starting values that SavegameFactory.CreateData gives, so it can't serve as a new game.
 */
using SavegameFramework;

namespace Game.Features.SavegameSystem;

public static class InjectionValidationHelper
{
    /// <summary>Stands in for the loaded savegame while the container validates; nothing is ever constructed over it.</summary>
    public static Savegame CreateSavegame()
    {
        // Parts not assigned here, such as WavesSavegame, stay null despite their non-nullable
        // types, so code that reads them during validation would fail.
        var data = new SavegameData
        {
            SessionSavegame = new(),
            AdCampaignSavegame = new(),
            ApplicationTimeSavegame = new(),
            GameTimeSavegame = new(),
            RateUsSavegame = new(),
            WhatsNewSavegame = new(),
            FeatureUnlockCollectionSavegame = new(),
            GameItemCollectionSavegame = new(),
            IapPackageCollectionSavegame = new(),
            IgpPackageCollectionSavegame = new(),
            RewardedVideoStatisticsCollectionSavegame = new(),
            BaseExpansionsSavegame = new(),
            FacilityCollectionSavegame = new(),
        };
        return new Savegame("", 1, data, new MetaDataSavegame(), new ResetHistorySavegame());
    }
}
