/*
 * Labels an object by the source position that created it. GetName picks the first suitable stack
 * frame, and Occurrences numbers repeated positions in the caller's dictionary, so numbering
 * continues only while the same dictionary is passed.
 */
using System.Diagnostics;

namespace Packages.Utility.ReactiveExtensions.Scripts.Internal;

internal static class StackTraceExtensions
{
    /// <summary>
    /// Built with the platform's separator so that it matches the paths in stack frames.
    /// </summary>
    private static readonly string ContainerSources = Path.Combine("engine", "injection");

    /// <summary>A unique label for the code that created something: its file, its line and a running number.</summary>
    public static string GetName(this StackTrace stackTrace, string labelStart, IDictionary<string, int> labelDictionary)
    {
        if (stackTrace.FrameCount == 0)
        {
            return labelStart + "_X";
        }

        // Frames without a file name fail NotContains and are skipped, so without debug
        // information no creator is found.
        var creator = stackTrace.GetFrames()
            .FirstOrDefault(frame => frame.NotContains(labelStart) && frame.NotContains("Abstract") && frame.NotContains(ContainerSources));
        if (creator is null)
        {
            return labelStart + "_Y";
        }

        var label = $"{Path.GetFileName(creator.GetFileName())}:{creator.GetFileLineNumber()}";
        return $"{labelStart}_{label}:{Occurrences(label, labelDictionary)}";
    }

    /// <summary>False for a frame without a file name.</summary>
    public static bool NotContains(this StackFrame stackFrame, string text) => stackFrame.GetFileName()?.Contains(text) == false;

    /// <summary>
    /// The first use of a label stores and returns 0, the second 1.
    /// </summary>
    private static int Occurrences(string label, IDictionary<string, int> labelDictionary) =>
        labelDictionary[label] = labelDictionary.TryGetValue(label, out var count) ? count + 1 : 0;
}
