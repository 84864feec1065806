namespace Game.Features.Hud;

/// <summary>A part of the HUD that can fade away.</summary>
public abstract class FadingView : Component
{
    public const float FadeDurationSeconds = 0.5f;

    private Tween? _fade;

    public required CanvasGroup CanvasGroup { get; init; }

    public void FadeIn() => FadeCanvas(1);

    public void FadeOut() => FadeCanvas(0);

    public void SetFadedOut(bool fadedOut) => FadeCanvas(fadedOut ? 0 : 1);

    public void FadeCanvas(float endValue)
    {
        _fade?.Kill();
        // On the clock of the interface, so that a dialog that stops the game does not leave the HUD half faded.
        _fade = CanvasGroup.TweenAlpha(endValue, FadeDurationSeconds).SetUnscaledTime();

        // What cannot be seen must not take the taps meant for the map or a panel.
        CanvasGroup.BlocksPointer = endValue > 0;
    }
}
