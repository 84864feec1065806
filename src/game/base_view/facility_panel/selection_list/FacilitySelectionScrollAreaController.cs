using Game.Features.Facilities;
using Packages.ViewFactories.Runtime;

namespace Game.Features.FacilityPanel;

/// <summary>
/// Keeps the selected facility's tile on the list's centre line, and selects the tile that a drag leaves there. The first tile
/// is kept at the top instead, where the list begins, so that no empty room stands above it.
/// </summary>
public sealed class FacilitySelectionScrollAreaController(
    IFacilityCollectionModel facilities,
    IViewFactory<FacilitySelectionTileView> tileViewFactory,
    FacilitySelectionTileController.Factory tileControllerFactory,
    IFacilityUpgradePanelSelectionModel selectionModel,
    IDisposer disposer,
    ILogger logger) : IInjectableViewController<FacilitySelectionScrollAreaView>
{
    private const float ItemFocusDurationSeconds = 0.1f;
    private const float EdgeTolerance = 1;

    private FacilitySelectionScrollAreaView _view = null!;
    private IReactiveProperty<int> _selectedIndex = null!;
    private AnimationCurve _alphaCurve = null!;
    private Tween? _snap;

    /// <summary>How far the line that the selected tile keeps to is raised above the centre: all the way while the first is.</summary>
    private float _lift;

    private RectTransform ScrollContent => _view.ScrollRect.Content;

    private float FocusLine => _view.CenteredPositionOffset + _lift;

    /// <summary>The room above the first tile while it is centred, less a gap that its badges reach into.</summary>
    private float TopLift => (_view.ScrollRectTransform.Size.Y - _view.TileHeight) / 2 - _view.SpacerMaxSize;

    public void SetView(FacilitySelectionScrollAreaView view)
    {
        _view = view;
        _selectedIndex = selectionModel.GetSelectedFacilityIndexByFacilityType(view.FacilityType);
        _alphaCurve = view.GetAlphaAnimationCurve();
        CreateTiles();

        view.ScrollRect.ValueChanged += _ => OnUpdateScrollArea();
        view.OnDragEnded.Subscribe(_ => FocusOnClosestSelection()).AddTo(disposer);
        view.OnWheelTurned
            .Subscribe(step => _selectedIndex.Value = Math.Clamp(_selectedIndex.Value + step, 1, view.Tiles.Count))
            .AddTo(disposer);
        view.OnEnableAsObservable().DelayFrame(1).Subscribe(_ => SnapToSelected(immediate: false)).AddTo(disposer);
        _selectedIndex.Skip(1).Subscribe(_ => SnapToSelected(immediate: false)).AddTo(disposer);
        disposer.OnDisposal(() => _snap?.Kill());
        SnapToSelected(immediate: true);
    }

    private void CreateTiles()
    {
        foreach (var facility in facilities.GetFacilitiesByFacilityType(_view.FacilityType))
        {
            if (_view.Tiles.Count > 0)
            {
                _view.AddSpacer();
            }

            var tile = tileViewFactory.Instantiate(disposer);
            tileControllerFactory.Create(facility, tile);
            _view.AddTile(tile);
        }

        UpdateEndSpacers();
        _view.RebuildScrollContentLayoutNow();
    }

    private void FocusOnClosestSelection()
    {
        _selectedIndex.Value = GetCurrentScrollIndex() + 1;
        SnapToSelected(immediate: false);
    }

    private void SnapToSelected(bool immediate)
    {
        var index = _selectedIndex.Value;
        if (index < 1 || index > _view.Tiles.Count)
        {
            logger.Error("Facility of type {0} does not have a tile in the scroll view for tile index {1}", _view.FacilityType, index);
            return;
        }

        _view.ScrollRect.StopMovement();
        _snap?.Kill();
        // Centred, the first tile would have empty room above it where the list begins, so it rises to the top instead.
        var lift = index == 1 ? TopLift : 0;
        if (immediate)
        {
            SetLift(lift);
            ScrollContent.AnchoredPosition = ScrollContent.AnchoredPosition with { Y = GetTargetOffset(index - 1) };
            OnUpdateScrollArea();
            return;
        }

        _snap = Tween.Sequence()
            .Append(ScrollContent.TweenAnchoredY(GetTargetOffset(index - 1), ItemFocusDurationSeconds))
            .Join(Tween.To(() => _lift, SetLift, lift, ItemFocusDurationSeconds))
            .SetUnscaledTime();
    }

    private void SetLift(float lift)
    {
        _lift = lift;
        _view.Highlight.AnchoredPosition = _view.Highlight.AnchoredPosition with { Y = lift };
        OnUpdateScrollArea();
    }

    /// <summary>The height of all that is above a centred tile, whose nearest gap is large and whose others are small.</summary>
    private float GetTargetOffset(int position) =>
        position == 0 ? 0 : _view.TileHeight * position + _view.SpacerMaxSize + _view.SpacerMinSize * (position - 1);

    private int GetCurrentScrollIndex()
    {
        var (closest, shortest) = (-1, float.MaxValue);
        foreach (var (position, tile) in _view.Tiles.Index())
        {
            var distance = GetDistanceFromCenter(tile.RectTransform);
            if (distance <= shortest)
            {
                (closest, shortest) = (position, distance);
            }
        }

        return closest;
    }

    private float GetDistanceFromCenter(RectTransform item) =>
        Math.Abs(FocusLine - GetTilePositionRelativeToScrollRect(item));

    private float GetTilePositionRelativeToScrollRect(RectTransform item) =>
        item.AnchoredPosition.Y + _view.TilesContainer.AnchoredPosition.Y + ScrollContent.AnchoredPosition.Y;

    private void OnUpdateScrollArea()
    {
        UpdateSpacersSize();
        UpdateTilesAlpha();
        UpdateGradientsVisibility();
    }

    private void UpdateSpacersSize()
    {
        var (min, max, tile) = (_view.SpacerMinSize, _view.SpacerMaxSize, _view.TileHeight);
        var (besideCentredTile, shrinkingDistance) = (max / 2 + tile / 2, tile + max / 2 + min / 2);
        for (var i = 0; i < _view.Spacers.Count; i++)
        {
            var spacer = _view.Spacers[i];
            SetHeight(spacer, float.Lerp(max, min, Maths.Clamp01((GetDistanceFromCenter(spacer) - besideCentredTile) / shrinkingDistance)));
        }

        UpdateEndSpacers();
        _view.RebuildScrollContentLayout();
    }

    /// <summary>Lets the first and the last tile reach the centre line, and the first one rise to the top.</summary>
    private void UpdateEndSpacers()
    {
        var height = (_view.ScrollRectTransform.Size.Y - _view.TileHeight) / 2;
        SetHeight(_view.TopEndSpacer, height - _lift);
        SetHeight(_view.BottomEndSpacer, height);
    }

    private void UpdateTilesAlpha()
    {
        for (var i = 0; i < _view.Tiles.Count; i++)
        {
            _view.Tiles[i].CanvasGroup.Alpha = _alphaCurve.Evaluate(GetDistanceFromCenter(_view.Tiles[i].RectTransform));
        }
    }

    private void UpdateGradientsVisibility()
    {
        var above = ScrollContent.AnchoredPosition.Y;
        var below = ScrollContent.Size.Y - _view.ScrollRectTransform.Size.Y - above;
        _view.TopGradient.SetActive(above > EdgeTolerance);
        _view.BottomGradient.SetActive(below > EdgeTolerance);
    }

    private static void SetHeight(RectTransform rect, float height) => rect.SizeDelta = rect.SizeDelta with { Y = height };
}
