/*
 * Turns the simulation's record of a bullet into effects that are reused from shot to shot. Each
 * step the setter stores the record and the lifespan before it; each frame OnRender compares
 * target and shot time with those last played, starts a new shot if they differ, and moves the
 * tracer by the interpolated lifespan. The impact plays once, when the tracer arrives.
 */
namespace Game.GameLoops.Core;

/// <summary>Plays one bullet slot's shots: the muzzle flash, the tracer and the burst of dust where it is headed.</summary>
public sealed class BulletAnimationEntityView : Component, IBulletAnimationEntityView
{
    private const float MuzzleDistance = 3;
    /// <summary>
    /// Progress 1 is the target. Up to 1.5 the trail object stays active there, so that its streak
    /// can run out instead of vanishing on arrival.
    /// </summary>
    private const float HiddenAtProgress = 1.5f;
    private const int ParticlesPerBurst = 10;

    private BulletAnimationDataComponent _bullet;
    private float _previousLifespan;
    private Vector3 _lastPlayedPosition;
    private double _lastPlayedShotTime;
    private bool _isImpactDue;

    public required Transform ShotParticleSystemTransform { get; init; }

    public required ParticleSystem[] ShotParticleSystems { get; init; }

    public Vector3 ShotPositionOffset { get; init; }

    public required Transform TrailTransform { get; init; }

    public required TrailRenderer TrailRenderer { get; init; }

    public required TrailRenderer SmokeRenderer { get; init; }

    public required ParticleSystem ImpactParticleSystem { get; init; }

    public BulletAnimationDataComponent BulletAnimationDataComponent
    {
        set
        {
            // A new shot interpolates from 0; the old bullet's lifespan would make its tracer
            // start partway along the path.
            _previousLifespan = value.ShotTime == _bullet.ShotTime ? _bullet.Lifespan : 0;
            _bullet = value;
        }
    }

    public void OnRender()
    {
        var isNewShot = _bullet.TargetPosition != _lastPlayedPosition || _bullet.ShotTime != _lastPlayedShotTime;
        if (!isNewShot && !TrailTransform.SceneObject.ActiveSelf)
        {
            return;
        }

        var origin = _bullet.OriginPosition + ShotPositionOffset;
        var distance = Vector3.Distance(origin, _bullet.TargetPosition);
        // Without this, both the direction and the progress would be divided by zero.
        if (distance == 0)
        {
            return;
        }

        if (isNewShot)
        {
            PlayShot(origin, (_bullet.TargetPosition - origin) / distance);
        }

        var lifespan = float.Lerp(_previousLifespan, _bullet.Lifespan, Time.FixedStepFraction);
        // Distance flown over distance to go: 10 units flown of 20 give 0.5.
        var progress = lifespan * TurretShootTargetSystem.BulletSpeed / distance;
        TrailTransform.Position = Vector3.Lerp(origin, _bullet.TargetPosition, Maths.Clamp01(progress));
        TrailTransform.SceneObject.SetActive(progress < HiddenAtProgress);
        // Checked after the trail is hidden and apart from it, so a frame that jumps from 0.8 to
        // 1.6 still plays the impact.
        if (_isImpactDue && progress >= 1)
        {
            PlayImpact();
        }
    }

    /// <summary>
    /// The quarter turn about x first lays the up axis onto forward, which LookRotation then points
    /// along the direction. The flash sits up its parent's y axis, so it ends up further along the
    /// shot.
    /// </summary>
    private static Quaternion FromUpTo(Vector3 direction) => Quaternion.LookRotation(direction) * Quaternion.Euler(90, 0, 0);

    private void PlayShot(Vector3 origin, Vector3 direction)
    {
        (_lastPlayedPosition, _lastPlayedShotTime, _isImpactDue) = (_bullet.TargetPosition, _bullet.ShotTime, true);

        var muzzle = origin + direction * MuzzleDistance;
        ShotParticleSystemTransform.Position = muzzle;
        ShotParticleSystemTransform.LocalRotation = FromUpTo(direction);
        ShotParticleSystemTransform.SceneObject.SetActive(true);
        foreach (var flash in ShotParticleSystems)
        {
            flash.StartColor = _bullet.Color.WithAlpha(0.5f);
            flash.Emit(ParticlesPerBurst);
        }

        // Moved before the restart, so that the new streak does not begin where the last one
        // ended.
        TrailTransform.Position = muzzle;
        TrailTransform.SceneObject.SetActive(true);
        TrailRenderer.Restart();
        SmokeRenderer.Restart();
        SmokeRenderer.StartColor = SmokeRenderer.EndColor = _bullet.Color;
    }

    private void PlayImpact()
    {
        _isImpactDue = false;
        ImpactParticleSystem.Transform.Position = _bullet.TargetPosition;
        ImpactParticleSystem.SetActive(true);
        ImpactParticleSystem.Emit(ParticlesPerBurst);
    }
}
