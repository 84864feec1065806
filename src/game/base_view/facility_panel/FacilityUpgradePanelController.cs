/*
 * Builds the panel's tabs and sections once, then moves between them whenever the open model
 * reports an opening. Tab clicks and swipes do not switch the section themselves: they call OpenAt
 * on the open model, whose OnOpenPanel leads back here to ShowSection. That method colours the
 * tabs, slides the strip and fades the sections, and ties all of this to a lifecycle that it
 * resets at the next change. Tabs and sections are found by their position in the configured list,
 * so its order matters throughout.
 */
using Game.Art;
using Game.Features.Cameras;
using Game.Features.Facilities;
using Game.Features.Stats;
using Game.Features.Tutorial.Arrows;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Utility.Swipes;

namespace Game.Features.FacilityPanel;

/// <summary>The sheet on which the base is improved: one tab and one section for each kind of facility.</summary>
public sealed class FacilityUpgradePanelController : PanelController<FacilityUpgradePanelView>
{
    /// <summary>
    /// Shared by the strip's slide and the sections' fade, so that both end together.
    /// </summary>
    private const float SlideSeconds = 0.4f;

    private readonly IViewFactory<FacilityUpgradePanelTabButtonView> _tabButtonViewFactory;
    private readonly IFacilityUpgradePanelOpenModel _openModel;
    private readonly IFacilityUpgradeSectionViewFactory _sectionViewFactory;
    private readonly IGameCameraController _gameCameraController;
    private readonly ITutorialArrowModel _tutorialArrowModel;
    private readonly Container _container;
    private readonly IFacilityTypeBottleneckProvider _bottleneckProvider;
    private readonly IReadOnlyList<FacilityUpgradePanelTabSettings> _tabs;
    private readonly ILogger _logger;
    /// <summary>
    /// Holds the tab subscriptions and tweens of the section now shown. ShowSection empties it
    /// before adding new ones.
    /// </summary>
    private readonly ICustomLifecycle _selectedSectionLifecycle;
    private readonly Dictionary<FacilityType, FacilityUpgradePanelTabButtonView> _tabButtons = [];
    /// <summary>
    /// ShowSection matches these to tabs by position, so sections must be added in the order of
    /// _tabs.
    /// </summary>
    private readonly List<AbstractFacilityUpgradeSectionView> _sectionViews = [];

    public FacilityUpgradePanelController(
        IViewFactory<FacilityUpgradePanelView> viewFactory,
        IViewFactory<FacilityUpgradePanelTabButtonView> tabButtonViewFactory,
        IFacilityUpgradePanelOpenModel openModel,
        IPanelControllerDependenciesProvider dependencies,
        IFacilityUpgradeSectionViewFactory sectionViewFactory,
        IGameCameraController gameCameraController,
        ITutorialArrowModel tutorialArrowModel,
        Container container,
        IFacilityTypeBottleneckProvider bottleneckProvider,
        FacilityUpgradePanelConfig panelConfig,
        ILogger logger)
        : base(viewFactory, dependencies, OpenPanelType.CloseAll)
    {
        _tabButtonViewFactory = tabButtonViewFactory;
        _openModel = openModel;
        _sectionViewFactory = sectionViewFactory;
        _gameCameraController = gameCameraController;
        _tutorialArrowModel = tutorialArrowModel;
        _container = container;
        _bottleneckProvider = bottleneckProvider;
        _tabs = panelConfig.FacilityTabs;
        _logger = logger;
        _selectedSectionLifecycle = CustomLifecycle.Create(Disposer);

        // A panel that is open already hears nothing from the framework, but must still change its section.
        openModel.OnOpenPanel.Subscribe(_ => Open()).AddTo(Disposer);
        // Subscribed after Open, and a subject notifies in the order of subscription, so the panel
        // is opened before its section is shown.
        openModel.OnOpenPanel.Subscribe(_ => OnOpen()).AddTo(Disposer);
    }

    private FacilityType SelectedType => _openModel.SelectedFacilityId.Value.FacilityType;

    protected override void InitializeView()
    {
        // One pass creates each tab together with its section, which keeps both in the configured
        // order.
        for (var i = 0; i < _tabs.Count; i++)
        {
            CreateTab(_tabs[i], isFirst: i == 0, isLast: i == _tabs.Count - 1);
            CreateSection(_tabs[i].FacilityType);
        }

        // The block is checked at each swipe, so swiping works again as soon as the tutorial lifts
        // it.
        View.HorizontalSwipeDetectionView.OnSwipeDetected
            .Where(_ => !_tutorialArrowModel.IsInputBlocked)
            .Subscribe(SwipeSection)
            .AddTo(Disposer);
    }

    protected override void OnOpen() => ShowSection(SelectedType);

    protected override void OnClose() => _gameCameraController.Unfocus();

    /// <summary>
    /// A new FacilityType needs a case here and in FacilityPanelTexts.KindName. CreateTab calls
    /// both outside any try block, so a missing case stops the view's set-up.
    /// </summary>
    private static ArrowLocation FacilityTypeToTabArrowLocation(FacilityType facilityType) => facilityType switch
    {
        FacilityType.BulletFactory => ArrowLocation.FacilityUpgradeBulletFactoryTabButton,
        FacilityType.Turrets => ArrowLocation.FacilityUpgradeTurretsTabButton,
        FacilityType.Energy => ArrowLocation.FacilityUpgradeEnergyTabButton,
        _ => throw new ArgumentOutOfRangeException(nameof(facilityType), facilityType, "Unexpected FacilityType"),
    };

    private void CreateTab(FacilityUpgradePanelTabSettings settings, bool isFirst, bool isLast)
    {
        var type = settings.FacilityType;
        var tab = _tabButtonViewFactory.Instantiate(Disposer, View.TabButtonsContainer);
        // Goes through the open model, so that the remembered facility, the camera and the section
        // all change together.
        tab.Button.OnClickAsObservable().Subscribe(_ => _openModel.OpenAt(type)).AddTo(Disposer);
        tab.IsLast = isLast;
        // A starting look only, with the first tab marked as current; ShowSection sets the real
        // state when the panel opens.
        tab.SetState(isFirst, _bottleneckProvider.IsCurrentBottleneck(type));
        tab.Icon = settings.TabIcon;
        tab.NameText.SceneObject.Add(new LocalizedLabel(() => FacilityPanelTexts.KindName(type)));
        tab.NameText.SizeGroup = View.TabNames;
        TutorialArrowRegistrationView.Create(tab.TutorialArrowTarget, FacilityTypeToTabArrowLocation(type), _container);
        // Throws on a second tab of the same kind, which the config's FindProblems reports as
        // well.
        _tabButtons.Add(type, tab);
    }

    private void CreateSection(FacilityType type)
    {
        // A failure in one section is logged and the loop goes on to the next tab. The section
        // joins the list only as the last step, so one that fails during its set-up is left out
        // too.
        try
        {
            var section = _sectionViewFactory.Create(type, View.FacilityPanelsContainer.RectTransform, Disposer);
            // A card's figures share one size, the largest at which all of them fit its own columns.
            var figures = new TextSizeGroup();
            foreach (var figure in section.StatFigures)
            {
                figure.SizeGroup = figures;
            }

            section.UpgradesComponentView.FacilityIdText.SizeGroup = View.FacilityNames;
            (section.UpgradesComponentView.CostText.SizeGroup, section.ModulesComponentView.NextModuleCost.SizeGroup) =
                (View.Prices, View.Prices);
            foreach (var achievement in new[] { section.UpgradesComponentView.MaxLevelTextContainer, section.ModulesComponentView.ProgressMaxObject })
            {
                // Each achievement must contain a Label, as the one built by
                // FacilityPanelPieces.Achievement does; without it this line throws and the
                // section is given up.
                achievement.FindInChildren<Label>()!.SizeGroup = View.Achievements;
            }

            _sectionViews.Add(section);
        }
        catch (Exception exception)
        {
            _logger.Error("Failed to create section view for {0}", exception, type);
        }
    }

    private void ShowSection(FacilityType facilityType)
    {
        // Must come first: an old subscription would go on colouring the tabs for the earlier
        // section, and old tweens would pull against the new ones.
        _selectedSectionLifecycle.Reset();
        foreach (var (type, tab) in _tabButtons)
        {
            // Subscribed anew for each section, because the callback compares against the kind
            // being shown. While the section stays, a change of bottleneck recolours the tabs.
            _bottleneckProvider.BottleneckType
                .Subscribe(bottleneck => tab.SetState(type == facilityType, type == bottleneck))
                .AddTo(_selectedSectionLifecycle);
        }

        var index = IndexOfTab(facilityType);
        var strip = View.FacilityPanelsContainer;
        // The distance from one section's left edge to the next. With a strip 1000 wide and a
        // spacing of 40, the third tab (index 2) moves the strip to -2080. The strip must stay
        // exactly as wide as one section for this to hold.
        var pitch = strip.RectTransform.SizeDelta.X + strip.Spacing;
        Play(strip.RectTransform.TweenAnchoredX(-pitch * index, SlideSeconds).SetEase(Ease.OutExpo));
        for (var i = 0; i < _sectionViews.Count; i++)
        {
            Play(_sectionViews[i].CanvasGroup.TweenAlpha(i == index ? 1 : 0, SlideSeconds));
        }

        // Unscaled time keeps the movement at its normal speed while game time is slowed or
        // stopped. The lifecycle ends a tween that is still running when another section is
        // chosen.
        void Play(Tween tween) => tween.SetUnscaledTime().ToDisposable().AddTo(_selectedSectionLifecycle);
    }

    private void SwipeSection(SwipeDirection direction)
    {
        // A swipe to the left goes to the next tab and any other direction to the previous one.
        // There is no wrapping: with three tabs, a left swipe on index 2 gives 3 and is ignored.
        var target = IndexOfTab(SelectedType) + (direction == SwipeDirection.Left ? 1 : -1);
        if (target >= 0 && target < _tabs.Count)
        {
            _openModel.OpenAt(_tabs[target].FacilityType);
        }
    }

    /// <summary>
    /// Counts the tabs before the match, so a kind without a tab gives _tabs.Count rather than -1.
    /// </summary>
    private int IndexOfTab(FacilityType facilityType) => _tabs.TakeWhile(tab => tab.FacilityType != facilityType).Count();
}
