/*
 * Builds the popup that explains the core loop: four boxes in a column, joined by three arrows,
 * with a continue button underneath. The template only lays the parts out and passes them to the
 * view; the panel's controller hides them and fades them in by index.
 */
using Game.Art;
using Game.Features.Hud;
using Game.Features.Localization;
using Packages.GUIFramework.Runtime;
using Services.Localization.Tags;

namespace Game.Features.Tutorial.Introduction;

public static class CoreLoopOverviewTemplate
{
    public static ViewTemplate<IntroductionTutorialCoreLoopOverviewPanelView> Panel { get; } = new(() =>
    {
        // The order is that of the chain on screen and also the order in which the controller
        // reveals the boxes.
        SceneObject[] boxes =
        [
            Box("icn_energy", "TutorialOverviewEnergy"),
            Box("icn_factory", "TutorialOverviewFactory"),
            Box("icn_turret", "TutorialOverviewTurrets"),
            Box("icn_cash_pile", "TutorialOverviewCash"),
        ];
        // One fewer than the boxes, because the controller shows arrow i - 1 before box i.
        SceneObject[] arrows = [Arrow(), Arrow(), Arrow()];
        // The button gets a CanvasGroup so that it can be faded as a whole; the view below takes
        // both the group and the button.
        var close = Kit.Button(Theme.Green, Kit.Term("Continue")).Ref(out ReactiveButton button).With(new CanvasGroup());
        var chain = Kit.Column(boxes[0], arrows[0], boxes[1], arrows[1], boxes[2], arrows[2], boxes[3]).Gap(12);
        var view = new IntroductionTutorialCoreLoopOverviewPanelView
        {
            Boxes = [.. boxes.Select(box => box.Get<CanvasGroup>())],
            Arrows = [.. arrows.Select(arrow => arrow.Get<Image>())],
            CloseButton = close.Get<CanvasGroup>(),
            CloseButtons = [button],
        };
        // It stands below the HUD's counters and waves, which it talks about, rather than across them.
        return Kit.Popup(
            view,
            Kit.Title(Kit.Term("TutorialOverviewTitle")),
            Kit.Column(chain, close).Gap(36),
            closable: false,
            top: HudTemplate.TopHeight + Theme.Gap);
    });

    /// <summary>
    /// Wraps icon and text in one CanvasGroup, since the view collects that component from each
    /// box; an arrow is a single Image and is faded directly.
    /// </summary>
    private static SceneObject Box(Sprite icon, string term)
    {
        var text = Kit.Body(Kit.Term(() => TagParser.ReplaceTags(LocalizationService.GetTerm(term))));
        return Kit.Card(Kit.Row(Kit.Icon(icon, 144), text.FontSize(42).OnCard().Aligned(Align.Left).FlexWidth()).Gap(36))
            .With(new CanvasGroup());
    }

    private static SceneObject Arrow() => Kit.Icon("tutorial_arrow", 84);
}
