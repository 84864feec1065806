namespace Duskwall.Engine.Tweening;

public enum LinkBehaviour
{
    KillOnDestroy,

    /// <summary>Also pauses while the object is inactive, and starts over when it is active again.</summary>
    PauseOnDisableRestartOnEnable,
}

/// <summary>Settings that chain, on a plain tween and on a sequence alike.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T SetEase(Ease ease) => With(tween, tween.Ease = ease);

        public T SetDelay(float seconds) => With(tween, tween.Delay = seconds);

        /// <param name="loops">How often it plays in all, or <see cref="Tween.Endless"/>.</param>
        public T SetLoops(int loops, LoopType type = LoopType.Restart) =>
            With(tween, (tween.Loops, tween.LoopType) = (loops < 0 ? Tween.Endless : Math.Max(loops, 1), type));

        /// <summary>False keeps the tween at its end, so that it can be restarted.</summary>
        public T SetAutoKill(bool autoKill) => With(tween, tween.AutoKill = autoKill);

        public T SetUnscaledTime(bool unscaled = true) => With(tween, tween.UsesUnscaledTime = unscaled);

        public T Pause() => With(tween, tween.IsPlaying = false);

        /// <summary>Replaces the update callback.</summary>
        public T OnUpdate(Action? callback) => With(tween, tween.Updated = callback);

        /// <summary>Replaces the completion callback.</summary>
        public T OnComplete(Action? callback) => With(tween, tween.Completed = callback);

        /// <summary>Adds a kill callback after those already set.</summary>
        public T OnKill(Action callback) => With(tween, tween.Killed += callback);

        public T SetLink(SceneObject owner, LinkBehaviour behaviour = LinkBehaviour.KillOnDestroy)
        {
            Link(tween, owner, behaviour);
            return tween;
        }
    }

    private static T With<T, TSetting>(T tween, TSetting _) => tween;

    private static void Link(Tween tween, SceneObject owner, LinkBehaviour behaviour)
    {
        if (owner.IsDestroyed)
        {
            tween.Kill();
            return;
        }

        owner.Destroyed += Kill;
        if (behaviour == LinkBehaviour.PauseOnDisableRestartOnEnable)
        {
            owner.ActivationChanged += Follow;
        }

        tween.Killed += () =>
        {
            owner.Destroyed -= Kill;
            owner.ActivationChanged -= Follow;
        };

        void Kill() => tween.Kill();

        void Follow(bool active)
        {
            tween.IsPlaying = false;
            if (active)
            {
                tween.Restart();
            }
        }
    }
}
