/*
 * Offers the next base area through one reused bubble. The view is enabled while the next area is
 * locked, the track isn't maxed and the introduction is completed. A second subscription moves it
 * whenever the current expansion changes, and a tap opens the facility panel without buying
 * anything itself.
 */
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Positions;
using Game.Features.SpeechBubbles;
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Persistence;
using Packages.ViewFactories.Runtime;

namespace Game.Features.ConstructionBubbles;

/// <summary>The bubble over the next base area that leads to the panel where the area is bought.</summary>
public sealed class BaseExpansionUnlockBubbleController(
    IViewFactory<ClaimSpeechBubbleView> viewFactory,
    IBaseAreaExpansionUnlockModel track,
    IFacilityUpgradePanelOpenModel facilityPanel,
    ISpeechBubblePositionProviderFacade positions,
    IBaseExpansionConfig config,
    ITutorialCollectionPersistence tutorials,
    Container container,
    IDisposer disposer) : IInitializable
{
    public void Initialize()
    {
        var view = viewFactory.Instantiate(disposer);
        TutorialArrowRegistrationView.Create(view.TutorialArrowAnchor, ArrowLocation.BaseExpansionUnlockBubble, container);
        view.ButtonImage = config.ExpandButtonIcon;
        view.Button.OnClickAsObservable().Subscribe(OnClick).AddTo(disposer);

        track.NextExpansionAreaState
            .Select(state => state == BaseExpansionUnlockState.Locked)
            .CombineUsingAnd(track.IsMaxed.Negate(), tutorials.ObserveIntroductionCompleted())
            .DistinctUntilChanged()
            .Subscribe(isOffered => view.IsEnabled = isOffered)
            .AddTo(disposer);
        // This stream runs even while the bubble is hidden, so the id is capped. With
        // MaxExpansions 5, a current expansion of 4 gives 5, and 5 gives 5 again instead of 6.
        track.ObserveCurrentExpansion()
            .Select(current => positions.GetSpeechBubblePositionByBaseExpansion(Math.Min(current + 1, track.MaxExpansions)))
            .Subscribe(view.SetPosition)
            .AddTo(disposer);
    }

    private void OnClick()
    {
        // The bubble is enabled for a locked area only, so a tap in another state means that view
        // and model disagree.
        if (track.NextExpansionAreaState.Value != BaseExpansionUnlockState.Locked)
        {
            throw new InvalidOperationException("Shouldn't show the button if area isn't locked!");
        }

        // The area's number doubles as the number of the Energy facility: with CurrentExpansion 2
        // the panel opens at Energy 3.
        facilityPanel.OpenAt(new FacilityId(FacilityType.Energy, track.CurrentExpansion + 1), instant: true);
    }
}
