using Game.Art;
using Game.Contexts;
using Game.Features.Buttons;
using Game.Features.FacilityPanel;
using Packages.GUIFramework.Runtime;
using Services.Audio;

namespace Game.Features.Tutorial.Dialogs;

public sealed class DialogTemplateInstaller : AbstractTemplateInstaller
{
    private const float CardHeight = 288;
    private const float CardBottom = Theme.Margin - 6;
    private const float CanvasHeight = 1920;
    private const float ChevronSize = 60;
    private const float ChevronRight = Theme.Margin;

    private static readonly ViewTemplate<DialogView> Template = new(() =>
    {
        var background = Kit.Backdrop(alpha: 0);
        var portrait = Kit.Picture(null, Color.White.WithAlpha(0)).Size(360, 432).Pin(Align.BottomLeft, 60, CardBottom + CardHeight - 24);
        background.Get<Image>().Enabled = portrait.Get<Image>().Enabled = false;

        // The words keep two steps clear of the chevron, which stands in the card's corner.
        var text = Kit.Body().FontSize(44).OnCard().Aligned(Align.Left).Inset(54, 30, ChevronRight + ChevronSize + 2 * Theme.Step, 42);
        var chevron = Kit.Icon(Skin.Chevron, ChevronSize).Tint(Theme.Orange).Pin(Align.BottomRight, ChevronRight, 42);
        var bubble = Kit.Node("TextBubble", text, chevron).With(new CanvasGroup());
        var card = Kit.Picture(Skin.Card).Size(1080 - 2 * Theme.Margin, CardHeight).Pin(Align.Bottom, 0, CardBottom).With(bubble);

        // The whole screen is the button.
        var button = new ReactiveButton();
        var box = Kit.Node("Box", portrait, card);
        var content = Kit.Node("Content", background, box)
            .With(button, new ButtonSoundComponent { Button = button, SoundIdOnClick = SoundEffectId.ButtonDefault });
        var view = new DialogView
        {
            ContinueButton = button,
            Background = background.Get<Image>(),
            TextBubbleCanvasGroup = bubble.Get<CanvasGroup>(),
            TextLabel = text.Get<Label>(),
            Character = portrait.Get<Image>(),
            Box = box.RectTransform,
            PanelClearance = FacilityUpgradePanelTemplate.SheetHeight,
            PortraitSizeAbovePanel = new Vector2(280, 336),

            // The panel's framing puts the building in the middle of the room above the panel; half the card keeps it in the
            // middle of the room that the card leaves, between the header and the card.
            FocusRaiseAbovePanel = (CardBottom + CardHeight) / 2 / CanvasHeight,
        };
        return Kit.Screen("TutorialDialog", SortingLayer.Tutorial, TutorialOrder.Dialog).With(content).With(view).Inactive();
    });

    protected override void InstallTemplates() => Container.BindTemplate(Template).AsSingle();
}
