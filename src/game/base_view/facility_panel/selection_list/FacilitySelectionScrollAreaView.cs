using Game.Features.Facilities;
using Utility.UI;

namespace Game.Features.FacilityPanel;

/// <summary>A list whose content hangs from its top edge; at scroll position 0 the first tile is on the centre line.</summary>
public sealed class FacilitySelectionScrollAreaView : Component, IInjectableView, IEndDragHandler, IWheelHandler
{
    private readonly List<RectTransform> _spacers = [];
    private readonly List<FacilitySelectionTileView> _tiles = [];
    private readonly Subject<Unit> _onDragEnded = new();
    private readonly Subject<int> _onWheelTurned = new();

    public required FacilityType FacilityType { get; init; }

    /// <summary>The height of a gap far from the centre line.</summary>
    public required int SpacerMinSize { get; init; }

    /// <summary>The height of a gap beside the selected tile.</summary>
    public required int SpacerMaxSize { get; init; }

    public required int TileHeight { get; init; }

    /// <summary>The centre line's y, counted upwards from the list's top edge.</summary>
    public required float CenteredPositionOffset { get; init; }

    /// <summary>The frame around the selected tile, which stands on the centre line unless raised.</summary>
    public required RectTransform Highlight { get; init; }

    /// <summary>Holds tiles and gaps in turn, and nothing else.</summary>
    public required RectTransform TilesContainer { get; init; }

    public required Func<SceneObject> SpacersTemplate { get; init; }
    public required ConfigurableScrollRatioScrollRect ScrollRect { get; init; }
    public required SceneObject TopGradient { get; init; }
    public required SceneObject BottomGradient { get; init; }
    public required RectTransform TopEndSpacer { get; init; }
    public required RectTransform BottomEndSpacer { get; init; }

    public RectTransform ScrollRectTransform => ScrollRect.RectTransform;
    public IReadOnlyList<RectTransform> Spacers => _spacers;
    public IReadOnlyList<FacilitySelectionTileView> Tiles => _tiles;
    public IObservable<Unit> OnDragEnded => _onDragEnded;

    /// <summary>1 for a notch down the list, -1 for a notch up.</summary>
    public IObservable<int> OnWheelTurned => _onWheelTurned;

    public void AddTile(FacilitySelectionTileView tile)
    {
        tile.Transform.SetParent(TilesContainer);
        _tiles.Add(tile);
    }

    public void AddSpacer()
    {
        var spacer = SpacersTemplate().RectTransform;
        spacer.SetParent(TilesContainer);
        _spacers.Add(spacer);
    }

    /// <summary>A tile's opacity by its distance from the centre line: a third less for each place.</summary>
    public AnimationCurve GetAlphaAnimationCurve() => new(
        CreateKeyFrame(0, 1),
        CreateKeyFrame(SpacerMaxSize + TileHeight, 0.66f),
        CreateKeyFrame(SpacerMaxSize + 2 * TileHeight + SpacerMinSize, 0.33f),
        CreateKeyFrame(SpacerMaxSize + 3 * TileHeight + 2 * SpacerMinSize, 0));

    public void RebuildScrollContentLayout() => Layout.MarkDirty(ScrollRect.Content);

    public void RebuildScrollContentLayoutNow() => Layout.Rebuild(ScrollRect.Content);

    public void OnEndDrag(PointerEvent pointer) => _onDragEnded.OnNext(Unit.Default);

    public void OnWheel(PointerEvent pointer) => _onWheelTurned.OnNext(-Math.Sign(pointer.Wheel));

    private static Keyframe CreateKeyFrame(float time, float value) => new(time, value, 0, 0);

    [Inject]
    private void Inject(FacilitySelectionScrollAreaController controller) => controller.SetView(this);
}
