/*
 * Plays one particle effect at a given place and size, and rejects at creation a setup in which
 * the effect's end would go unreported.
 */
namespace Game.Features.ParticleEffects;

public sealed class ParticleEffectView : Component
{
    public required ParticleEffectType EffectType { get; init; }

    public required ParticleSystem ParticleSystem { get; init; }

    public required ParticleSystemCallbackWrapper CallbackWrapper { get; init; }

    public void Play(Vector3 position, float scale)
    {
        // Stopping first lets a view that is still playing start over, and the position and scale
        // are set before Play so that the new run begins with them.
        Stop();
        Transform.Position = position;
        ParticleSystem.Transform.LocalScale = new Vector3(scale);
        ParticleSystem.Play();
    }

    public void Stop() => ParticleSystem.Stop();

    protected override void OnCreate()
    {
        if (ParticleSystem.StopAction != ParticleStopAction.Callback)
        {
            throw new InvalidOperationException(
                "ParticleSystemCallbackAdapter is not set to Callback, this might lead to leaks as particles won't be despawned");
        }

        // The wrapper finds its system with Get on its own object, so on another object it would
        // not report this system's stops.
        if (CallbackWrapper.SceneObject != ParticleSystem.SceneObject)
        {
            throw new InvalidOperationException(
                $"ParticleSystemCallbackAdapter is different from ParticleSystem in {SceneObject}, callback won't be called");
        }
    }
}
