namespace Packages.Tutorials;

/// <summary>Stored in savegames by number.</summary>
public enum TutorialExecutionState
{
    None = 0,
    Running = 1,
    Completed = 2,
    Skipped = 3,
}
