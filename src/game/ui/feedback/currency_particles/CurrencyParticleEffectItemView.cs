/*
 * Animates one pooled currency icon from an origin to a target. Pool.Spawn prepares the icon, Fly
 * builds a sequence with some chance in its path and timing, and the caller's callback runs at the
 * end. Dispose must follow to give the icon back; Fly does not do it itself.
 */
using Game.Features.ParticleEffects.Currency.Configs;

namespace Game.Features.ParticleEffects.Currency;

/// <summary>One flying icon. Disposing it returns it to its pool.</summary>
public sealed class CurrencyParticleEffectItemView : Component, IDisposable
{
    /// <summary>
    /// Keeps the sequence running for half a second after the icon is hidden, which delays
    /// onCompleted and so the return to the pool.
    /// </summary>
    private const float EndDelay = 0.5f;

    private CurrencyParticlesAnimationConfig _config = null!;
    private Pool _pool = null!;
    private Tween? _tween;

    public required Image Image { get; init; }

    /// <summary>
    /// Flies on unscaled time: cash earned just before a tutorial stops the game still lands on its counter instead of
    /// hanging in the air under the dialog.
    /// </summary>
    public void Fly(Vector3 origin, Vector3 target, Action onCompleted)
    {
        Transform.LocalPosition = origin;
        // Picks a random point in a circle around the origin, so the icons of one burst spread out
        // instead of flying as one.
        var apex = origin.XY + GameRandom.InsideUnitCircle * _config.RadiusFactor;
        var circleTime = _config.CircleDuration + GameRandom.Range(_config.CircleDurationRange.X, _config.CircleDurationRange.Y);
        var moveTime = _config.MoveDuration + GameRandom.Range(_config.MoveDurationRange.X, _config.MoveDurationRange.Y);
        var landing = target.XY + GameRandom.InsideUnitCircle * _config.EndTargetRadius;
        // The flight starts before the spring ends, so the two blend. With a circleTime of 0.6 and
        // an InsertPosition of 0.2 it starts at 0.4. The config check on InsertPosition keeps this
        // from going below zero.
        var moveStart = circleTime - _config.InsertPosition;

        // Continuing that example with a moveTime of 0.5, the icon lands and is hidden at 0.9, and
        // onCompleted runs at 1.4.
        _tween = Tween.Sequence()
            .Insert(0, Transform.TweenLocalMoveX(apex.X, circleTime).SetEase(_config.XMoveEase))
            .Insert(0, Transform.TweenLocalMoveY(apex.Y, circleTime).SetEase(_config.YMoveEase))
            .Insert(0, Transform.TweenScale(_config.ScaleUpEndValue, circleTime))
            .Insert(moveStart, Transform.TweenLocalMove(new Vector3(landing, 0), moveTime).SetEase(_config.EndMoveEase))
            .Insert(moveStart, Transform.TweenScale(_config.ScaleDownEndValue, moveTime).SetEase(_config.EndMoveEase))
            .InsertCallback(moveStart + moveTime, () => SetActive(false))
            .AppendInterval(EndDelay)
            .SetUnscaledTime()
            .OnComplete(onCompleted);
    }

    public void Dispose()
    {
        // Stops the sequence first, as it would otherwise go on moving an icon that is back in the
        // pool.
        _tween?.Kill();
        _pool.Despawn(this);
    }

    [Inject]
    private void Inject(CurrencyParticlesAnimationConfig config) => _config = config;

    public sealed class Pool : ComponentPool<CurrencyParticleEffectItemView>
    {
        /// <summary>
        /// Local values are reset after the parent is set, because they are relative to it and the
        /// last flight left its own position and scale behind.
        /// </summary>
        public CurrencyParticleEffectItemView Spawn(Transform parent, Sprite sprite) => Spawn(particle =>
        {
            particle._pool = this;
            particle.Image.Sprite = sprite;
            particle.Transform.SetParent(parent);
            particle.Transform.ResetLocal();
        });
    }
}
