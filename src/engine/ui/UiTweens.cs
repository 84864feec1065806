/*
 * Builds fades and moves of interface objects on Tween.To, which reads the start value when the
 * tween first runs, not at the call. The scene object goes along as target, so the runner kills a
 * playing tween once that object is destroyed.
 */
namespace Duskwall.Engine.Ui;

public static class UiTweens
{
    /// <summary>
    /// The group clamps its alpha, so a fade from 0 to 2 is already full at half the eased
    /// progress.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration, group.SceneObject);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration, graphic.SceneObject);

    extension(RectTransform rect)
    {
        public Tween TweenAnchoredX(float end, float duration) => rect.TweenAnchored(Axis.X, end, duration);

        public Tween TweenAnchoredY(float end, float duration) => rect.TweenAnchored(Axis.Y, end, duration);

        public Tween TweenAnchorMin(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMin, value => rect.AnchorMin = value, end, duration, rect.SceneObject);

        public Tween TweenAnchorMax(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, end, duration, rect.SceneObject);

        // Each step writes one axis over the position of the moment, so X and Y tweens can run
        // side by side.
        private Tween TweenAnchored(Axis axis, float end, float duration) => Tween.To(
            () => rect.AnchoredPosition.On(axis),
            value => rect.AnchoredPosition = rect.AnchoredPosition.With(axis, value),
            end,
            duration,
            rect.SceneObject);
    }
}
