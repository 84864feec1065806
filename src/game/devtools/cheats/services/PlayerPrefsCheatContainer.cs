/*
 * Offers console options that log, delete or change stored preferences and set the version
 * blocking type.
 */
using System.ComponentModel;
using Packages.VersionBlocking;
using Services.Prefs;

namespace Game.DevTools;

[Category("PlayerPrefs")]
public sealed class PlayerPrefsCheatContainer(
    IDisposer disposer, IPlayerPrefs prefs, IDebugVersionBlockingStorage blockingStorage, IVersionBlockingService blocking)
    : AbstractCheatContainer(disposer)
{
    [DisplayName("Version Blocking Type"), Sort(30)]
    public VersionBlockingType VersionBlockingType
    {
        // Read from the blocking service but written to the debug storage, so the row shows what
        // the service reports.
        get => blocking.VersionBlockingType.Value;
        set => blockingStorage.SetVersionBlockingType(value);
    }

    [DisplayName("Log Player Prefs"), Sort(10)]
    public void LogAllPlayerPrefs() => prefs.LogAllPlayerPrefs();

    [DisplayName("Delete Player Prefs"), Sort(11)]
    public void DeleteAllPlayerPrefs()
    {
        // Goes to the preference store directly, not through prefs; Save follows so that the
        // deletion is written out.
        Preferences.DeleteAll();
        Preferences.Save();
    }

    [DisplayName("Mute Audio (Requires Restart)"), Sort(20)]
    public void MuteAudio() => (prefs.MusicMuted, prefs.SoundMuted) = (true, true);
}
