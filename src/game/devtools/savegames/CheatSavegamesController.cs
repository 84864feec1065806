/*
 * Drives the debug panel that loads prepared savegames, resets the game, and quick-saves and
 * quick-loads. InitializeView sets up the RESET entry and the fixed buttons under Disposer. OnOpen
 * lists the configured savegames by version and ties everything in that list to _content, which is
 * reset on each opening and closing so that entries do not pile up. The latest controller is also
 * reachable through the static SavegameFileFactory.
 */
using Game.Features.SavegameSystem;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using SavegameFramework;

namespace Game.DevTools;

public interface ICheatSavegameFileFactory
{
    void SaveCurrentGameToFile();
}

public sealed class CheatSavegamesController : PanelController<CheatSavegamesView>, ICheatSavegameFileFactory
{
    /// <summary>
    /// Quick save and quick load must name the same slot, or loading would not find what was saved.
    /// </summary>
    private const int QuickSaveSlot = 0;

    private static readonly EngineLocal<ICheatSavegameFileFactory?> Latest = new(() => null);

    private readonly ILogger _logger;
    private readonly CheatSavegamesConfig _config;
    private readonly IViewPool<CheatSavegameEntryView> _entries;
    private readonly IViewPool<CheatSavegameGroupView> _groups;
    private readonly IDebugSavegamesModel _model;
    private readonly ISavegame<SavegameData> _savegame;
    private readonly ICustomLifecycle _content;

    public CheatSavegamesController(
        IViewFactory<CheatSavegamesView> views,
        IPanelControllerDependenciesProvider dependencies,
        ILogger logger,
        CheatSavegamesConfig config,
        IViewPool<CheatSavegameEntryView> entries,
        IViewPool<CheatSavegameGroupView> groups,
        IDebugSavegamesModel model,
        ISavegame<SavegameData> savegame,
        ICustomLifecycle content) : base(views, dependencies, OpenPanelType.CloseTop)
    {
        (_logger, _config, _entries, _groups, _model, _savegame, _content) = (logger, config, entries, groups, model, savegame, content);
        // Each new controller replaces the one before it, so static callers reach the latest.
        Latest.Value = this;
    }

    public static ICheatSavegameFileFactory? SavegameFileFactory => Latest.Value;

    /// <summary>The first of "name 1.json", "name 2.json" and so on that is free.</summary>
    public static string GetUniqueFileName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => path.Replace(".json", $" {number}.json")).First(name => !File.Exists(name));

    public void SaveCurrentGameToFile() => _logger.Debug("A running game never writes its content: copy savegame.json instead.");

    protected override void InitializeView()
    {
        SpawnEntry("RESET", _model.LoadNewSavegame, Disposer).Transform.SetParent(View.ResetParent);
        View.QuickSaveButton.OnClickAsObservable().Subscribe(_ => _model.QuickSave(QuickSaveSlot, _savegame)).AddTo(Disposer);
        View.QuickLoadButton.OnClickAsObservable().Subscribe(_ => _model.QuickLoad(QuickSaveSlot)).AddTo(Disposer);

        // Adding a prepared savegame means writing content, which only an editor may.
        View.CreateNewButton.Interactable = false;
        View.CreateNewButton.OnClickAsObservable().Subscribe(_ => OnOpen()).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        // Ends the previous list before building the next, since the handler of CreateNewButton
        // calls OnOpen too, without a close in between.
        _content.Reset();
        // GroupBy keeps the order of the config: versions by first appearance, and savegames as
        // listed within each.
        foreach (var version in _config.Savegames.GroupBy(entry => entry.Version, entry => entry.TextAsset))
        {
            var group = _groups.Spawn(_content);
            group.Name = version.Key;
            // Must end with the list: if a pooled view is spawned again, a leftover handler would
            // toggle it twice for one click and leave it as it was.
            group.ToggleGroupButton.OnClickAsObservable().Subscribe(_ => group.IsOpened = !group.IsOpened).AddTo(_content);
            View.Add(group);
            foreach (var asset in version)
            {
                group.Add(SpawnEntry(asset.Name, () => _model.LoadSavegame(asset), _content));
            }
        }
    }

    protected override void OnClose() => _content.Reset();

    /// <summary>
    /// The owner holds both the spawned view and its click handler, so that they end together:
    /// Disposer for RESET, _content for the listed savegames.
    /// </summary>
    private CheatSavegameEntryView SpawnEntry(string name, Action load, IDisposer owner)
    {
        var entry = _entries.Spawn(owner);
        entry.Name = name;
        entry.LoadSavegameButton.OnClickAsObservable().Subscribe(_ => load()).AddTo(owner);
        return entry;
    }
}
