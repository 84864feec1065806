/*
 * Plays a burst of guts, and a coin if there is a reward, where a zombie died. The setter only
 * notes a new death and OnRender plays it once on the next frame, so repeated records of the same
 * death emit nothing more.
 */
namespace Game.GameLoops.Core;

public sealed class ZombieDeathEffectEntityView : Component, IZombieDeathEffectEntityView
{
    private const float HeightOverGround = 1;
    private const int GutsCount = 10;

    /// <summary>
    /// Starts at the origin, so an untouched record with a zero position does not count as a death.
    /// </summary>
    private Vector2 _position;
    private bool _withReward;
    private bool _hasChanged;

    public required ParticleSystem MoneyParticleSystem { get; init; }

    public required ParticleSystem GutsParticleSystem { get; init; }

    public ZombieDeathEffectComponent ZombieDeathEffectComponent
    {
        set
        {
            // The same death arrives on every step until it expires; only a new place means a new one.
            if (Vector2.DistanceSquared(value.Position, _position) >= 1e-10f)
            {
                (_position, _withReward, _hasChanged) = (value.Position, value.WithReward, true);
            }
        }
    }

    public void OnRender()
    {
        if (!_hasChanged)
        {
            return;
        }

        _hasChanged = false;
        // The simulation's plane is the ground: its Y becomes the world's z.
        Transform.Position = new Vector3(_position.X, HeightOverGround, _position.Y);
        if (_withReward)
        {
            MoneyParticleSystem.SetActive(true);
            MoneyParticleSystem.Emit(1);
        }

        GutsParticleSystem.SetActive(true);
        GutsParticleSystem.Emit(GutsCount);
    }
}
