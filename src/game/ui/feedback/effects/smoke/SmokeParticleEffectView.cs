/*
 * Moves the smoke's parent to the requested X and Y and restarts the particles.
 */
namespace Game.Features.ParticleEffects.Smoke;

public sealed class SmokeParticleEffectView : Component
{
    public required ParticleSystem Particles { get; init; }

    public required Transform Parent { get; init; }

    public void ShowAt(Vector3 position)
    {
        // Depth is dropped: (3, 5, -2) becomes (3, 5, 0).
        Parent.Position = position with { Z = 0 };
        Particles.Stop();
        Particles.Play();
    }
}
