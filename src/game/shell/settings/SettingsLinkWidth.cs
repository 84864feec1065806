namespace Game.Features.Settings;

/// <summary>
/// A link button asks its row for room enough to show its longest word at full size, and never less than its neighbours, so
/// that the three share the row evenly until a long word takes a little from the others instead of shrinking all three.
/// </summary>
public sealed class SettingsLinkWidth : TextMeasuredContent
{
    public required Label Caption { get; init; }

    /// <summary>The room on each side of the caption.</summary>
    public required float Padding { get; init; }

    /// <summary>The width that every button asks for, whatever its caption: above it, a button is wider than its neighbours.</summary>
    public required float Least { get; init; }

    protected override Label MeasuredLabel => Caption;

    public override SizeRequest Measure(Axis axis) =>
        new(0, axis == Axis.X ? Math.Max(Least, Caption.WidestWord + (2 * Padding)) : 0, 1);
}
