/*
 * Keeps the blocking verdict in the preferences as an integer. VersionBlockingService reads it
 * once, in its constructor, and overwrites it with each server verdict.
 */
namespace Packages.VersionBlocking;

public interface IVersionBlockingStorage
{
    VersionBlockingType VersionBlockingType { get; set; }
}

public interface IDebugVersionBlockingStorage
{
    /// <summary>
    /// A value set here reaches VersionBlockingService only when that is next constructed.
    /// </summary>
    void SetVersionBlockingType(VersionBlockingType type);
}

/// <summary>Remembers the last verdict, so that a blocked version stays blocked without a network.</summary>
public sealed class VersionBlockingStorageManager : IVersionBlockingStorage, IDebugVersionBlockingStorage
{
    private const string K_clientVersionBlockingType = "TavelinGames.VersionBlocking.VersionBlockingType";

    public VersionBlockingType VersionBlockingType
    {
        // The cast accepts any stored number, so renumbering the enum changes what saved verdicts
        // mean.
        get => (VersionBlockingType)Preferences.GetInt(K_clientVersionBlockingType);
        set => SetVersionBlockingType(value);
    }

    public void SetVersionBlockingType(VersionBlockingType type)
    {
        Preferences.SetInt(K_clientVersionBlockingType, (int)type);
        // Saved at once, so that the verdict does not wait for a later save.
        Preferences.Save();
    }
}
