using Duskwall.Desktop;

namespace Duskwall.Tests;

/// <summary>Pictures of a game that runs without a window, at the engine's <see cref="Screen.Size"/>.</summary>
public static class Screenshots
{
    public static Screenshot Take(params IEnumerable<Action> steps)
    {
        VirtualDisplay.UseForThisProcess();
        return Screenshot.Take(steps);
    }

    /// <summary>A frame after each step, drawn as the game draws it and by a renderer that has kept nothing from earlier frames.</summary>
    public static IReadOnlyList<(Screenshot Played, Screenshot Fresh)> TakeWithAndWithoutEarlierFrames(params IEnumerable<Action> steps)
    {
        VirtualDisplay.UseForThisProcess();
        return Screenshot.TakeWithAndWithoutEarlierFrames(steps);
    }

    public static FrameStatistics Save(string path)
    {
        var screenshot = Take();
        screenshot.SavePng(path);
        return screenshot.Statistics;
    }
}
