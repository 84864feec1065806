using Game.Features.Colors;
using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradePanelTabButtonView : Component
{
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
