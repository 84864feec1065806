using Duskwall.Desktop;

namespace Duskwall.Tests;

/// <summary>Pictures of a game that runs without a window, at the engine's <see cref="Screen.Size"/>.</summary>
public static class Screenshots
{
    public static Screenshot Take()
    {
        VirtualDisplay.UseForThisProcess();
        return Screenshot.Take();
    }

    public static FrameStatistics Save(string path)
    {
        var screenshot = Take();
        screenshot.SavePng(path);
        return screenshot.Statistics;
    }
}
