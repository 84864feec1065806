namespace Duskwall.Engine.Tweening;

public enum PathType
{
    Straight,
    Smooth,
}

/// <summary>Tweens of a transform. Each ends when its object is destroyed.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween TweenMoveX(float end, float duration) => MoveAlong(target, 0, end, duration);

        public Tween TweenMoveY(float end, float duration) => MoveAlong(target, 1, end, duration);

        public Tween TweenMoveZ(float end, float duration) => MoveAlong(target, 2, end, duration);

        public Tween TweenLocalMove(Vector3 end, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration, target.SceneObject);

        public Tween TweenLocalMoveX(float end, float duration) => LocalMoveAlong(target, 0, end, duration);

        public Tween TweenLocalMoveY(float end, float duration) => LocalMoveAlong(target, 1, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, duration, target.SceneObject);

        public Tween TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        /// <summary>Turns to the given angles: the short way round, or else all the way from the present angles.</summary>
        public Tween TweenLocalRotate(Vector3 end, float duration, bool beyond360 = false) =>
            Animate(target, () => target.LocalEulerAngles, duration, (start, t) =>
                target.LocalEulerAngles = start + (beyond360 ? end - start : ShortWay(end - start)) * t);

        /// <summary>Adds a turn about the object's own axes, of any size.</summary>
        public Tween TweenLocalRotateBy(Vector3 angles, float duration) =>
            Animate(
                target, () => target.LocalRotation, duration, (start, t) => target.LocalRotation = start * Quaternion.Euler(angles * t));

        /// <summary>Swings the scale out by <paramref name="punch"/> and lets it die away.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings back past the start, from 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(1, (int)(vibrato * duration) - 1);
            return Animate(target, () => target.LocalScale, duration, (start, t) =>
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
                target.LocalScale = start + punch * (swing < 0 ? swing * elasticity : swing);
            });
        }

        /// <summary>Moves at an even pace from where the object is through <paramref name="points"/>.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float duration, PathType type, int resolution = 10) =>
            Animate(target, () => new TweenPath(target.LocalPosition, points, type == PathType.Smooth ? resolution : 1), duration,
                (path, t) => target.LocalPosition = path.PointAt(t));
    }

    private static ValueTween<T> Animate<T>(Transform target, Func<T> readStart, float duration, Action<T, float> show) =>
        new(readStart, show, duration) { Target = target.SceneObject };

    private static Tween MoveAlong(Transform target, int axis, float end, float duration) => Tween.To(
        () =>
            target.Position[axis], value => target.Position = target.Position.WithElement(axis, value), end, duration, target.SceneObject);

    private static Tween LocalMoveAlong(Transform target, int axis, float end, float duration) => Tween.To(
        () => target.LocalPosition[axis],
        value => target.LocalPosition = target.LocalPosition.WithElement(axis, value),
        end,
        duration,
        target.SceneObject);

    private static Vector3 ShortWay(Vector3 turn) => turn - 360 * Vector3.Round(turn / 360);
}
