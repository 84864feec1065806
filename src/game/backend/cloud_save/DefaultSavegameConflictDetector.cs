/*
 * Decides whether the player has to choose between the device's savegame and the cloud's.
 * HasConflict lets a missing or unreadable remote pass, then gathers every difference from
 * FindConflicts, so that the log names them all; a single one is enough.
 */
using SavegameFramework;

namespace Game.Features.CloudSave;

public interface ISavegameConflictDetector
{
    bool HasConflict(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote);
}

/// <summary>The panel's rule. It is stricter than the saver's, which looks only at the id and the cloud version.</summary>
public sealed class DefaultSavegameConflictDetector(ISavegameLogger logger) : ISavegameConflictDetector
{
    /// <summary>
    /// Ten minutes. A lead of exactly 600 seconds is still allowed.
    /// </summary>
    public const double MaxPlayTimeDiffSeconds = 600;

    private readonly CloudSaveLog _log = new(logger);

    public bool HasConflict(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote)
    {
        _log.Info($"Comparing MetaData:\nLocal: {local}\nRemote: {remote}");
        // Without this an empty cloud would be compared by its default record, with id "" and
        // version -1, and be reported as a conflict.
        if (!remote.Exists || !remote.IsValid)
        {
            _log.Info("Remote Data does not exist. Defaulting to no conflict");
            return false;
        }

        // The list runs the iterator once, for both the log and the result.
        var conflicts = FindConflicts(local, remote).ToList();
        _log.Info(conflicts is [] ? "No Conflicts" : "Conflicts:\n" + string.Join('\n', conflicts));
        return conflicts is not [];
    }

    private static IEnumerable<string> FindConflicts(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote)
    {
        if (local.Id != remote.Id)
        {
            yield return $"IDs not equal. Local: {local.Id} | Remote: {remote.Id}";
        }

        if (local.Version != remote.Version)
        {
            yield return $"Versions not equal. Local: {local.Version} | Remote: {remote.Version}";
        }

        if (local.CloudSaveVersion != remote.CloudSaveVersion)
        {
            yield return $"CloudSaveVersions not equal. Local: {local.CloudSaveVersion} | Remote: {remote.CloudSaveVersion}";
        }

        // Counts in one direction: a remote of 5000 s against a local 4300 s leads by 700 and
        // conflicts, while a remote of 3000 s gives -1300 and passes.
        if (remote.PlayTimeSeconds - local.PlayTimeSeconds > MaxPlayTimeDiffSeconds)
        {
            yield return $"PlayTimes differ too much. Local: {local.PlayTimeSeconds}s | Remote: {remote.PlayTimeSeconds}s"
                + $" | Allowed: {MaxPlayTimeDiffSeconds}";
        }
    }
}
