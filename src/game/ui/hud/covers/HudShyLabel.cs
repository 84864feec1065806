namespace Game.Features.Hud;

/// <summary>A label over the map that fades out while it meets a panel of the HUD, and back in once it is clear.</summary>
public sealed class HudShyLabel(RectTransform area, CanvasGroup group) : Component
{
    private const float FadeSeconds = 0.15f;

    protected override void OnEnable() => group.Alpha = Target;

    protected override void LateUpdate()
    {
        var step = Time.UnscaledDeltaTime / FadeSeconds;
        group.Alpha += Math.Clamp(Target - group.Alpha, -step, step);
    }

    private float Target => HudCover.Covers(area.ScreenRect) ? 0 : 1;
}
