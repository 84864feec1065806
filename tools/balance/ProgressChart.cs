/*
 * Builds the SVG as text, in a grid of two columns by two rows: Draw adds a column for each run,
 * DrawColumn puts the wave plot above the damage plot, and DrawPlot scales the points and adds
 * labels and line. An Axis holds the step between ticks and their label, and its last tick sets
 * the scale. Both runs need at least one entry.
 */
using System.Text;

namespace Duskwall.Tools.Balance;

/// <summary>Draws wave and damage over time as SVG: the first hour on the left, the whole game on the right.</summary>
internal static class ProgressChart
{
    private const int PlotWidth = 380;
    private const int PlotHeight = 170;
    private const int Margin = 56;
    /// <summary>
    /// 380 + 56 + 24 = 460 wide and 170 + 56 + 24 = 250 high, so the whole picture measures 920 by
    /// 500.
    /// </summary>
    private const int CellWidth = PlotWidth + Margin + 24;
    private const int CellHeight = PlotHeight + Margin + 24;
    private const string WaveColor = "#c8502e";
    private const string DamageColor = "#2a6f97";

    /// <summary>
    /// One entry for every three powers of ten, so labels reach up to the power 14.
    /// </summary>
    private static readonly string[] Magnitudes = ["", "K", "M", "B", "T"];

    public static string Draw(IReadOnlyList<Progress> firstHour, IReadOnlyList<Progress> visits)
    {
        var svg = new StringBuilder();
        svg.AppendLine($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {2 * CellWidth} {2 * CellHeight}" """
            + """font-family="sans-serif" font-size="12" fill="#333">""");
        svg.AppendLine($"""<rect width="{2 * CellWidth}" height="{2 * CellHeight}" fill="white"/>""");
        DrawColumn(svg, 0, "first hour", firstHour, new Axis(10, minute => $"{minute} min"));
        DrawColumn(svg, 1, "three visits a day", visits, new Axis(2, day => $"day {day}"));
        return svg.AppendLine("</svg>").ToString();
    }

    private static void DrawColumn(StringBuilder svg, int column, string title, IReadOnlyList<Progress> run, Axis time)
    {
        // The last entry decides on wider steps, which keep the labels of a long run apart.
        var waves = new Axis(run[^1].Wave > 100 ? 50 : 10, wave => $"{wave}");
        // The axis counts powers of ten: 7 splits into 10 to the power 1 and the magnitude at
        // index 2, giving "10M".
        var powersOfTen = new Axis(run[^1].Damage > 1e7 ? 2 : 1, power => $"{Math.Pow(10, power % 3)}{Magnitudes[power / 3]}");
        DrawPlot(svg, column, 0, $"Wave: {title}", WaveColor, time, waves, [.. run.Select(at => (at.Time, at.Wave))]);
        // On a logarithmic scale, growth by a steady factor is a straight line, and the first hour
        // stays readable beside later figures.
        var damage = run.Select(at => (at.Time, Math.Log10(at.Damage)));
        DrawPlot(svg, column, 1, $"Damage per second: {title}", DamageColor, time, powersOfTen, [.. damage]);
    }

    private static void DrawPlot(
        StringBuilder svg, int column, int row, string title, string color, Axis x, Axis y, (double X, double Y)[] points)
    {
        // Scaling by the last tick, which is never below the highest value, keeps the line inside
        // the plot.
        var (xTicks, yTicks) = (x.TicksUpTo(points.Max(point => point.X)), y.TicksUpTo(points.Max(point => point.Y)));
        int Left(double value) => (int)(value / xTicks[^1] * PlotWidth);
        // SVG counts y downwards, so the value is turned over: 0 lands at 170 and the last tick at
        // 0.
        int Top(double value) => (int)((1 - value / yTicks[^1]) * PlotHeight);

        svg.AppendLine($"""<g transform="translate({column * CellWidth + Margin} {row * CellHeight + 42})">""");
        svg.AppendLine($"""<text y="-16" font-size="14" font-weight="bold">{title}</text>""");
        foreach (var tick in yTicks)
        {
            svg.AppendLine($"""<path d="M0 {Top(tick)}H{PlotWidth}" stroke="#ddd"/>""");
            svg.AppendLine($"""<text x="-8" y="{Top(tick) + 4}" text-anchor="end">{y.Label(tick)}</text>""");
        }

        foreach (var tick in xTicks)
        {
            svg.AppendLine($"""<text x="{Left(tick)}" y="{PlotHeight + 20}" text-anchor="middle">{x.Label(tick)}</text>""");
        }

        // Left and Top return whole numbers, so no decimal sign can mix with the comma between x
        // and y.
        var line = string.Join(' ', points.Select(point => $"{Left(point.X)},{Top(point.Y)}"));
        svg.AppendLine($"""<polyline points="{line}" fill="none" stroke="{color}" stroke-width="2.5" stroke-linejoin="round"/>""");
        svg.AppendLine("</g>");
    }

    private sealed record Axis(int Step, Func<int, string> Label)
    {
        /// <summary>
        /// Rounds up to a full step and counts 0 as well: 359 in steps of 50 gives nine ticks, 0 to
        /// 400.
        /// </summary>
        public int[] TicksUpTo(double highest) => [.. Enumerable.Range(0, (int)Math.Ceiling(highest / Step) + 1).Select(i => i * Step)];
    }
}
