namespace Game.Features.Hud;

/// <summary>A label that counts from the number it shows to each new one.</summary>
public sealed class AnimatedValueView : Component
{
    private const float PunchScaleFactor = 0.25f;
    private const int PunchVibration = 1;

    private float _animationSeconds = 0.5f;
    private double _shownValue;
    private Tween? _valueTween;
    private Tween? _bounceTween;

    public required Label Text { get; init; }

    public bool BounceOnIncrease { get; init; }

    public float PunchSeconds { get; init; } = 0.4f;

    public void SetAnimationSeconds(float seconds) => _animationSeconds = seconds;

    public void DoValueAnimation(double value, Func<double, string> getText)
    {
        _valueTween?.Kill();
        if (BounceOnIncrease && _shownValue < value)
        {
            Bounce();
        }

        // Written at once as well, since the tween stands still while a tutorial has stopped the clock.
        if (Text.Text.Length == 0)
        {
            Show(_shownValue);
        }

        _valueTween = Tween.To(() => _shownValue, Show, value, _animationSeconds, SceneObject).OnComplete(() => Show(value));

        void Show(double shown)
        {
            _shownValue = shown;
            Text.Text = getText(shown);
        }
    }

    /// <summary>On unscaled time, so that a counter that grows just as a tutorial stops the game does not stay swollen.</summary>
    private void Bounce()
    {
        _bounceTween ??= Text.Transform.TweenPunchScale(Text.Transform.LocalScale * PunchScaleFactor, PunchSeconds, PunchVibration)
            .SetAutoKill(false)
            .SetUnscaledTime()
            .SetLink(SceneObject);
        _bounceTween.Restart();
    }
}
