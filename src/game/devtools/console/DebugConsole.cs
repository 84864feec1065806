/*
 * Runs the console window: containers add and remove their options here, and the page is rebuilt
 * from them. Changes do not redraw at once; a change of options, tab, window or open group sets
 * _isPageStale, and LateUpdate then calls FillPage once for the frame. FillPage destroys the old
 * rows and has DebugConsoleTemplate build new ones. OnCreate publishes the component as Instance
 * and wires the buttons; OnDestroy clears Instance.
 */
using Packages.GUIFramework.Runtime;
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;

namespace Game.DevTools;

/// <summary>The in-game console of debug builds: a page of options, by group, and a page of system information.</summary>
public sealed class DebugConsole : Component
{
    private static readonly EngineLocal<DebugConsole?> Local = new(() => null);

    private readonly List<ConsoleOption> _options = [];
    /// <summary>
    /// Holds category names, not rows, so a group stays open when the page is rebuilt or its
    /// containers are replaced.
    /// </summary>
    private readonly HashSet<string> _openGroups = [];
    private bool _showsSystemPage;
    private bool _isPageStale;

    /// <summary>Null in release builds, and once the application is shutting down.</summary>
    public static DebugConsole? Instance => Local.Value;

    public required ReactiveButton Trigger { get; init; }
    public required Graphic TriggerGraphic { get; init; }
    public required SceneObject Window { get; init; }
    public required ReactiveButton CloseButton { get; init; }
    public required ReactiveButton OptionsTab { get; init; }
    public required ReactiveButton SystemTab { get; init; }
    public required ScrollView Page { get; init; }

    public IReadOnlyList<ConsoleOption> Options => _options;

    [Inject]
    private Container Container { get; set; } = null!;

    public void AddOptionContainer(INotifyPropertyChanged container)
    {
        _options.AddRange(ConsoleOption.AllOf(container));
        _isPageStale = true;
    }

    public void RemoveOptionContainer(INotifyPropertyChanged container)
    {
        // Compared by reference, so only the options of this very instance go.
        _options.RemoveAll(option => option.Container == container);
        _isPageStale = true;
    }

    protected override void OnCreate()
    {
        Local.Value = this;
        Own(Trigger.OnClickAsObservable().Subscribe(_ => SetOpen(true)));
        Own(CloseButton.OnClickAsObservable().Subscribe(_ => SetOpen(false)));
        Own(OptionsTab.OnClickAsObservable().Subscribe(_ => TurnTo(systemPage: false)));
        Own(SystemTab.OnClickAsObservable().Subscribe(_ => TurnTo(systemPage: true)));
    }

    // Not at once: a cheat may remove its own container, and with it the button that is being pressed.
    protected override void LateUpdate()
    {
        if (_isPageStale)
        {
            // Cleared before filling, so that a change made during FillPage leads to another
            // rebuild instead of being lost.
            _isPageStale = false;
            FillPage();
        }
    }

    protected override void OnDestroy() => Local.Value = null;

    private void SetOpen(bool isOpen)
    {
        Window.SetActive(isOpen);
        Trigger.SetActive(!isOpen);
        // Needed on closing too: FillPage then destroys the rows, which ends their subscriptions
        // to the containers.
        _isPageStale = true;
    }

    private void TurnTo(bool systemPage)
    {
        (_showsSystemPage, _isPageStale) = (systemPage, true);
        Page.VerticalNormalizedPosition = 1;
    }

    private void FillPage()
    {
        Page.Content.SceneObject.DestroyChildren();
        // A closed window keeps an empty page, and opening it marks the page stale, which fills it
        // again.
        if (!Window.ActiveSelf)
        {
            return;
        }

        OptionsTab.Get<CanvasGroup>().Alpha = _showsSystemPage ? 0.45f : 1;
        SystemTab.Get<CanvasGroup>().Alpha = _showsSystemPage ? 1 : 0.45f;
        foreach (var group in _showsSystemPage ? SystemGroups() : OptionGroups().DefaultIfEmpty(DebugConsoleTemplate.NoOptions()))
        {
            Container.InjectTree(group);
            Page.Content.SceneObject.Add(group);
        }
    }

    private static IEnumerable<SceneObject> SystemGroups() => SystemInformationService.Current.Entries
        .GroupBy(entry => entry.Category)
        .Select(group => DebugConsoleTemplate.SystemGroup(group.Key, group));

    private IEnumerable<SceneObject> OptionGroups() => _options.GroupBy(option => option.Category).Select(group =>
    {
        // A folded group passes no options, so no rows are built for it. OrderBy is stable:
        // options of one container with equal Sort keep their order, fields before buttons.
        var options = _openGroups.Contains(group.Key) ? group.OrderBy(option => option.Sort).ToList() : [];
        return DebugConsoleTemplate.OptionGroup(group.Key, options, () => ToggleGroup(group.Key));
    });

    private void ToggleGroup(string category)
    {
        // Remove returns false for a folded group, so one call both tests and folds: the first
        // press adds the category, the second removes it.
        if (!_openGroups.Remove(category))
        {
            _openGroups.Add(category);
        }

        _isPageStale = true;
    }
}
