using Game.Features.Buttons;
using Packages.GUIFramework.Runtime;
using Services.Audio;
using Utility.UI;

namespace Game.Art;

public static partial class Kit
{
    /// <summary>The share of a button's height by which its face stands above the bevel, and sinks when pressed.</summary>
    private const float BevelShare = 0.1f;

    public static SceneObject Button(Color color, Caption text, Sprite? icon = null, SoundEffectId sound = SoundEffectId.ButtonDefault)
    {
        var label = Heading(text);
        return Button(color, (icon is null ? Row(label) : Row(Icon(icon, 72), label)).Gap(12).Padded(24, 6), sound);
    }

    /// <param name="greysOut">False for a button that is not interactable only while it moves into place, so that it keeps its
    /// colour on the way instead of changing it on arrival.</param>
    public static SceneObject Button(
        Color color,
        SceneObject content,
        SoundEffectId sound = SoundEffectId.ButtonDefault,
        ReactiveButton? button = null,
        bool greysOut = true)
    {
        button ??= new ReactiveButton();
        var face = Picture(Skin.ButtonFace, color).Anchors(0, BevelShare, 1, 1).Ref(out Image faceImage);
        face.With(Gloss(), Node("Content", content).With(new CanvasGroup()).Ref(out CanvasGroup contentGroup));
        var bevel = Picture(Skin.ButtonBevel, BevelColor(color)).Ref(out Image bevelImage).With(face);
        button.TargetImage = faceImage;
        return Pressable(Node("Button", bevel).Size(420, 132), button, sound).With(new ButtonAnimationComponent
        {
            ReactiveButton = button,
            ButtonRectTransform = bevel.RectTransform,
            BackgroundImage = faceImage,
            BackgroundBevel = bevelImage,
            ContentCanvasGroup = contentGroup,
            NotInteractableButtonColor = greysOut ? Theme.Grey : null,
            NotInteractableBevelColor = greysOut ? BevelColor(Theme.Grey) : null,
            NotInteractableCanvasGroupAlpha = greysOut ? 0.9f : null,
        });
    }

    public static SceneObject IconButton(Sprite icon, Color? color = null, float size = 120) =>
        Button(color ?? Theme.Slate, Icon(icon, size * 0.66f)).Named("IconButton").Size(size);

    /// <summary>Never turns grey, since it is not interactable whenever its panel slides.</summary>
    public static SceneObject CloseButton()
    {
        var face = Picture(Skin.ButtonFace, Theme.Red).Anchors(0, BevelShare, 1, 1).With(Gloss(), Icon(Skin.Close, 56));
        return Node("CloseButton", Picture(Skin.ButtonBevel, BevelColor(Theme.Red)).With(face)).Size(96).Tappable();
    }

    /// <summary>Makes any node a button, one that shrinks a little while it is pressed.</summary>
    public static SceneObject Tappable(this SceneObject node, SoundEffectId sound = SoundEffectId.ButtonDefault) =>
        Pressable(node, new ReactiveButton(), sound).With(new ScaleOnButtonPressComponent());

    private static SceneObject Pressable(SceneObject node, ReactiveButton button, SoundEffectId sound) =>
        node.With(button, new ButtonSoundComponent { Button = button, SoundIdOnClick = sound }, new ScrollableButtonComponent());

    private static SceneObject Gloss() => Picture(Skin.ButtonGloss).Anchors(0, 0.46f, 1, 1);

    private static Color BevelColor(Color color) => color * new Color(0.68f, 0.58f, 0.66f);
}
