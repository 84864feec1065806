/*
 * Holds the saved time stamp, which must be set before use.
 */
using SavegameFramework;

namespace Services.TimeKeeping;

public sealed class ApplicationTimeSavegame
{
    public SerializableTimestamp LastSavedTimeStamp { get; set; } = null!;
}
