namespace Game.Features.Animation.TweenAnimations;

/// <summary>A decoration that loops while its object is active, and starts over when it is activated again.</summary>
public abstract class LoopingTweenView : Component
{
    /// <summary>The length of a step that only resets a value.</summary>
    protected const float Instant = 0.01f;

    public Ease Ease { get; init; } = Ease.Linear;

    protected Sequence CreateLoop() => Tween.Sequence()
        .SetLink(SceneObject, LinkBehaviour.PauseOnDisableRestartOnEnable)
        .SetAutoKill(false)
        .SetLoops(Tween.Endless)
        .SetEase(Ease);
}
