/*
 * Moves the facility buttons between their parent's origin and a diagonal line. Setting IsOpen
 * stores the state, starts the movement and swaps the two images, while Open and Close run the
 * movement alone.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Buttons.RadialBubble;

/// <summary>A button that fans out one button per facility type. Closed, they lie at their parent's origin, behind it.</summary>
public sealed class RadialBubbleMenuButtonView : Component, IInjectableView
{
    private Tween? _tween;

    public required ReactiveButton MenuButton { get; init; }

    public required IReadOnlyList<FacilityTypeButtonView> Buttons { get; init; }

    public required SceneObject OpenImage { get; init; }

    public required SceneObject CloseImage { get; init; }

    public required float ButtonsDistance { get; init; }

    public required float InitialYOffset { get; init; }

    public float AnimDuration { get; init; } = 0.25f;

    public Ease OpenEasing { get; init; } = Ease.OutBack;

    public Ease CloseEasing { get; init; } = Ease.InQuad;

    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Animate(open: value);
            CloseImage.SetActive(value);
            OpenImage.SetActive(!value);
        }
    }

    /// <summary>
    /// Each step goes equally far left and down: offset 20 and distance 100 give (-100, -80, 0).
    /// </summary>
    public static Vector3 GetButtonPosition(float yOffset, float distance) => new(-distance, yOffset - distance, 0);

    public void Open() => Animate(open: true);

    public void Close() => Animate(open: false);

    [Inject]
    private void Inject(RadialBubbleMenuButtonController controller) => controller.SetView(this);

    private void Animate(bool open)
    {
        // Without this, a quick second tap would leave two sequences pulling the same buttons to
        // different places.
        _tween?.Kill();
        var sequence = Tween.Sequence().SetLink(SceneObject);
        for (var i = 0; i < Buttons.Count; i++)
        {
            // The first button has distance 0 and rests at the offset itself; the third lies two
            // steps out.
            var position = open ? GetButtonPosition(InitialYOffset, i * ButtonsDistance) : Vector3.Zero;
            // Inserted at time 0, so that the buttons move together and not one after another.
            sequence.Insert(0, Buttons[i].Transform.TweenLocalMove(position, AnimDuration).SetEase(open ? OpenEasing : CloseEasing));
        }

        _tween = sequence;
    }
}
