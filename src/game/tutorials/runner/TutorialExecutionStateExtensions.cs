/*
 * Treats Completed and Skipped alike as finished; None and Running are not.
 */
namespace Packages.Tutorials;

public static class TutorialExecutionStateExtensions
{
    public static bool IsCompletedOrSkipped(this TutorialExecutionState state) =>
        state is TutorialExecutionState.Completed or TutorialExecutionState.Skipped;
}
