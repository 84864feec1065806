namespace Game.Features.Settings;

/// <summary>
/// A link button asks its row for room enough to show its caption on one line, shrunk as far as the caption may shrink to stay
/// on one line, and will do with room enough for its longest word at full size; never less than its neighbours, so that short
/// captions share the row evenly. Where the row cannot hold every caption on one line, it gives whole lines to those that need
/// the least more, so that a caption of two short words does not break beside one that has to wrap anyway.
/// </summary>
public sealed class SettingsLinkWidth : TextMeasuredContent
{
    public required Label Caption { get; init; }

    /// <summary>The room on each side of the caption.</summary>
    public required float Padding { get; init; }

    /// <summary>The width that every button asks for, whatever its caption: above it, a button is wider than its neighbours.</summary>
    public required float Least { get; init; }

    protected override Label MeasuredLabel => Caption;

    public override SizeRequest Measure(Axis axis)
    {
        if (axis != Axis.X)
        {
            return new SizeRequest(0, 0, 1);
        }

        // A unit more than the line needs, so that rounding never sends its last word onto a second line.
        var least = Math.Max(Least, Caption.WidestWord + (2 * Padding));
        var line = (Caption.PreferredSize.X * Caption.OneLineScale) + (2 * Padding) + 1;
        return new SizeRequest(least, Math.Max(least, line), 1);
    }
}
