/*
 * Offers cheat actions that save, load and copy the running game. Saving and loading go through
 * IDebugSavegamesModel, while the clipboard actions add compression around the same savegame text.
 * The attributes give each entry its label and sort number.
 */
using System.ComponentModel;
using Game.Features.CloudSave;
using Game.Features.SavegameSystem;
using Packages.GUIFramework.Runtime;
using SavegameFramework;

namespace Game.DevTools;

[Category("Quick Save")]
public sealed class QuickSaveCheatContainer(
    IDebugSavegamesModel savegames,
    ISavegame<SavegameData> savegame,
    ICompression compression,
    ISavegameScheduler scheduler,
    IPanelManagementService panels,
    IOpenCloudSavePanelModifier cloudSave,
    IDisposer disposer) : AbstractCheatContainer(disposer)
{
    /// <summary>
    /// Read by both QuickSave and QuickLoad when they run, so a load finds the save only while the
    /// same number is set. It starts at 0.
    /// </summary>
    [DisplayName("Quick Save Slot"), Sort(0)]
    public int QuickSaveSlot { get; set; }

    [DisplayName("Quick Save"), Sort(1)]
    public void QuickSave()
    {
        EngineLog.Log($"Saved Quick Save to slot {QuickSaveSlot}");
        savegames.QuickSave(QuickSaveSlot, savegame);
    }

    [DisplayName("Quick Load"), Sort(2)]
    public void QuickLoad()
    {
        EngineLog.Log($"Loading Quick Save from slot {QuickSaveSlot}");
        savegames.QuickLoad(QuickSaveSlot);
    }

    [DisplayName("Copy to Clipboard"), Sort(10)]
    public void SaveToClipboard()
    {
        // LoadFromClipboard undoes these steps in reverse, so a change to the text or the
        // compression must be made in both.
        Application.Clipboard.Text = compression.Compress(savegames.GetSavegameJson(savegame))!;
        EngineLog.Log("Stored current savegame in clipboard.");
    }

    [DisplayName("Load from Clipboard"), Sort(11)]
    public void LoadFromClipboard()
    {
        var text = compression.Decompress(Application.Clipboard.Text);
        EngineLog.Log("Loading savegame from clipboard.");
        // Tested after decompression; returning here leaves the current game untouched.
        if (string.IsNullOrEmpty(text))
        {
            EngineLog.Warning("Savegame string is empty - not loading!");
            return;
        }

        savegames.LoadSavegame(text);
    }

    [DisplayName("Save Now"), Sort(20)]
    public void SaveNow() => scheduler.SaveAll();

    [DisplayName("Open CloudSave"), Sort(30)]
    public void OpenCloudSave()
    {
        // Closed first so that the cloud save opens without the current top panel. The result is
        // not read, so opening goes ahead either way.
        panels.TryCloseTopMostPanel();
        cloudSave.OpenFromSettings();
    }
}
