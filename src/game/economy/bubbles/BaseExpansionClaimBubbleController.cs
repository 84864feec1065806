/*
 * Drives one claim bubble that is reused for each base area in turn. Initialize makes the view
 * once and binds it to the expansion track: it shows while the next area is built but not yet
 * claimed, and stays hidden once the track is maxed. A tap looks up the area anew and completes
 * its unlock.
 */
using Game.Features.Expansions;
using Game.Features.Positions;
using Game.Features.SpeechBubbles;
using Packages.ViewFactories.Runtime;

namespace Game.Features.ConstructionBubbles;

/// <summary>The bubble over a finished base area; a tap claims the area.</summary>
public sealed class BaseExpansionClaimBubbleController(
    IViewFactory<ClaimSpeechBubbleView> viewFactory,
    IBaseAreaExpansionUnlockModel track,
    IBaseExpansionAreaCollectionModel areas,
    IBaseExpansionConfig config,
    ISpeechBubblePositionProviderFacade positions,
    IDisposer disposer) : IInitializable
{
    /// <summary>
    /// Worked out at each use, so a tap or a move targets the area after the current one: with
    /// CurrentExpansion 2 it is 3.
    /// </summary>
    private int NextAreaId => track.CurrentExpansion + 1;

    public void Initialize()
    {
        var view = viewFactory.Instantiate(disposer);
        view.ButtonImage = config.ClaimButtonIcon;
        view.Button.OnClickAsObservable().Subscribe(() => Claim(areas.GetExpansionArea(NextAreaId))).AddTo(disposer);

        track.NextExpansionAreaState
            .Select(state => state == BaseExpansionUnlockState.UnlockCompleted)
            .CombineUsingAnd(track.IsMaxed.Negate())
            .DistinctUntilChanged()
            .Subscribe(isReady => Show(view, isReady))
            .AddTo(disposer);
    }

    private static void Claim(IBaseExpansionAreaModel area)
    {
        // The bubble is enabled only for a finished area, so another state here means that view
        // and model disagree.
        if (area.State.Value != BaseExpansionAreaState.UnlockCompleted)
        {
            throw new InvalidOperationException("Shouldn't be able to click if area can't be unlocked");
        }

        if (!area.TryCompleteUnlock())
        {
            throw new InvalidOperationException($"Failed to complete base expansion unlock, should never happen. Id:{area.Id}");
        }
    }

    private void Show(ClaimSpeechBubbleView view, bool isReady)
    {
        // The bubble moves before it is enabled, so it doesn't appear over the previous area.
        // Hiding needs no position, and on a maxed track the next id may lie past the last area.
        if (isReady)
        {
            view.SetPosition(positions.GetSpeechBubblePositionByBaseExpansion(NextAreaId));
        }

        view.IsEnabled = isReady;
    }
}
