/*
 * Takes an area view as it is injected, sets once whether its timeline shows, and from then on
 * plays it whenever the track reports the level after that area.
 */
namespace Game.Features.Expansions;

/// <summary>Plays an area's timeline when the area after it is claimed.</summary>
public sealed class BaseExpansionController(IBaseAreaExpansionUnlockModel track, IDisposer disposer)
    : IInjectableViewController<BaseExpansionAreaView>
{
    public void SetView(BaseExpansionAreaView view)
    {
        if (view.ExpansionTimelineView is not { } timeline)
        {
            return;
        }

        // With the track at 3, the timelines of areas 1 and 2 are hidden, and that of area 3 waits
        // for level 4.
        timeline.IsVisible = view.Id >= track.CurrentExpansion;
        track.OnCurrentExpansionLevelChanged.Where(level => level == view.Id + 1).Subscribe(_ => timeline.Play()).AddTo(disposer);
    }
}
