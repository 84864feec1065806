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

    public static FrameStatistics Save(string path)
    {
        var screenshot = Take();
        screenshot.SavePng(path);
        return screenshot.Statistics;
    }
}
