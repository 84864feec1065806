/*
 * Opens the facility upgrade panel in a running test game, finds its views and taps them. Opening
 * and TapAndSettle run the game on for SettleSeconds, so later lookups and taps meet a panel at
 * rest.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Feedback.Banner;

namespace Duskwall.Tests;

public static class FacilityPanelDriver
{
    /// <summary>Long enough for the camera's glide, the sheet's slide and the list's snap.</summary>
    public const double SettleSeconds = 0.7;

    extension(TestGame game)
    {
        public T OpenAt<T>(FacilityId id) where T : AbstractFacilityUpgradeSectionView
        {
            // Goes through the model rather than a tap, so no button needs to be in reach.
            game.Resolve<IFacilityUpgradePanelOpenModel>().OpenAt(id, instant: true);
            game.Run(SettleSeconds);
            return game.Find<T>()!;
        }

        public void TapAndSettle(object target)
        {
            game.Tap(target);
            game.Run(SettleSeconds);
        }

        public FacilitySelectionScrollAreaView ListOf(FacilityType type) =>
            game.Find<FacilitySelectionScrollAreaView>(list => list.FacilityType == type)!;

        /// <summary>The banners that a tap brings up.</summary>
        public List<string> BannersOfTapOn(object target)
        {
            var banners = new List<string>();
            // Subscribed before the tap and disposed on return, so banners shown later are not in
            // the list.
            using var listening = game.Resolve<IFeedbackBannerModel>().OnShowBanner.Subscribe(banners.Add);
            game.Tap(target);
            return banners;
        }
    }
}
