using Game.Features.Colors;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

/// <summary>
/// A tab asks its row for room in proportion to its name, so that a long name takes it from the short ones instead of
/// shrinking; the row's spare room is shared out evenly.
/// </summary>
public sealed class FacilityUpgradePanelTabButtonView : TextMeasuredContent
{
    /// <summary>The room beside the name: the icon on its left and a margin on its right.</summary>
    public required float NameMargins { get; init; }

    public required ReactiveButton Button { get; init; }

    /// <summary>Points at the next link of the production chain.</summary>
    public required SceneObject ArrowObject { get; init; }

    public required SceneObject SelectedBorder { get; init; }
    public required Image IconImage { get; init; }
    public required Label NameText { get; init; }
    public required Image BackgroundBevel { get; init; }
    public required Image Background { get; init; }

    public Transform TutorialArrowTarget => IconImage.Transform;

    public Sprite Icon { set => IconImage.Sprite = value; }
    public bool IsLast { set => ArrowObject.SetActive(!value); }

    protected override Label MeasuredLabel => NameText;

    public override SizeRequest Measure(Axis axis) => new(0, axis == Axis.X ? NameText.PreferredSize.X + NameMargins : 0, 1);

    public void SetState(bool isCurrent, bool isBottleneck)
    {
        SelectedBorder.SetActive(isCurrent);
        BackgroundBevel.Color = UIColors.ToColor(isBottleneck ? UIColors.RedShadow : UIColors.GreenShadow);
        Background.Color = UIColors.ToColor((isCurrent, isBottleneck) switch
        {
            (true, true) => UIColors.RedBright,
            (true, false) => UIColors.GreenBright,
            (false, true) => UIColors.RedDark,
            (false, false) => UIColors.GreenDark,
        });
    }
}
