namespace Game.Features.Settings;

/// <summary>A link button asks its row for the width that the row's plan gives it.</summary>
public sealed class SettingsLinkWidth : TextMeasuredContent
{
    public required SettingsLinkRow Row { get; init; }
    public required Label Caption { get; init; }

    protected override Label MeasuredLabel => Caption;

    public override SizeRequest Measure(Axis axis) =>
        axis == Axis.X && SceneObject.Parent?.RectTransform is { } row ? Row.Request(this, row.Rect.Width) : new SizeRequest(0, 0, 1);
}
