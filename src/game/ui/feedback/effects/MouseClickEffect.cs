/*
 * Shows a ring where the pointer is pressed. Start builds one reusable tween for the ground marker
 * and one for the interface marker; Update picks which to place and replay, and the interface wins
 * where both are hit.
 */
namespace Game.Features.MouseEffect;

/// <summary>Marks each tap with a growing ring: on the interface where that was hit, else on the ground.</summary>
public sealed class MouseClickEffect : Component
{
    private const float GroundOffset = 0.15f;
    private const float VanishSeconds = 0.01f;

    private static readonly Plane Ground = new(Vector3.UnitY, 0);

    private Tween _worldClickTween = null!;
    private Tween _uiClickTween = null!;

    public required Transform WorldClickEffect { get; init; }

    public required RectTransform UiClickEffect { get; init; }

    /// <summary>The mask of the layers whose objects count as interface.</summary>
    public int UiLayer { get; init; } = ~0;

    public float TweenDuration { get; init; } = 0.2f;

    public float ScaleFactor { get; init; } = 1;

    protected override void Start()
    {
        _worldClickTween = CreateTween(WorldClickEffect);
        _uiClickTween = CreateTween(UiClickEffect);
    }

    protected override void Update()
    {
        // Presses with more than one touch are ignored, as are those made while there is no main
        // camera to cast a ray from.
        if (!Input.PointerPressed || Input.TouchCount > 1 || Camera.Main is not { } camera)
        {
            return;
        }

        var point = Input.PointerPosition;
        var ray = camera.ScreenPointToRay(point);
        if (PointerEvents.FindAllUiAt(point).Exists(IsOnUiLayer))
        {
            UiClickEffect.MoveToScreenPoint(point);
            _uiClickTween.Restart();
        }
        else if (ray.Hits(Ground, out var distance))
        {
            // Raised slightly so that the ring does not lie in the ground plane itself.
            WorldClickEffect.Position = ray.GetPoint(distance) + Vector3.UnitY * GroundOffset;
            _worldClickTween.Restart();
        }
    }

    /// <summary>
    /// The shift binds tighter than the mask: a hit on layer 5 tests bit 32. The default mask has
    /// all bits set, so it accepts every layer.
    /// </summary>
    private bool IsOnUiLayer(SceneObject hit) => (UiLayer & 1 << hit.Layer) != 0;

    /// <summary>
    /// Grows the marker for 0.2 seconds by default, then shrinks it to nothing in 0.01. It runs on
    /// unscaled time, so taps are marked even while game time stands still, and auto-kill is off so
    /// that Restart can replay it.
    /// </summary>
    private Sequence CreateTween(Transform marker) => Tween.Sequence()
        .Append(marker.TweenScale(ScaleFactor, TweenDuration))
        .Append(marker.TweenScale(0, VanishSeconds))
        .SetUnscaledTime()
        .SetAutoKill(false)
        .SetLink(SceneObject)
        .Pause();
}
