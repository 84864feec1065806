/*
 * Moves a view's particles around its spline on every dispatcher update, creating them from the
 * template as needed.
 */
namespace Game.Features.PowerLines;

public sealed class FollowPathParticleController(IDispatcher dispatcher, IDisposer disposer)
    : IInjectableViewController<FollowPathParticleView>
{
    private readonly List<Transform> _particles = [];
    private float _displacementPercentage;

    /// <summary>
    /// Particles and displacement belong to the controller, so each view needs its own.
    /// </summary>
    public void SetView(FollowPathParticleView view) => dispatcher.EveryUpdate.Subscribe(_ => OnUpdate(view)).AddTo(disposer);

    private void OnUpdate(FollowPathParticleView view)
    {
        UpdateParticleCount(view);
        _displacementPercentage = (_displacementPercentage + Time.DeltaTime * view.TravelSpeedMetersPerSecond / 60) % 1;
        for (var i = 0; i < _particles.Count; i++)
        {
            // With four particles and a displacement of 0.9, particle 1 wraps from 1.15 to 0.15.
            var position = view.Spline.GetPoint(((float)i / _particles.Count + _displacementPercentage) % 1);
            // Turning before moving makes the particle face its next position.
            _particles[i].LookAt(position);
            _particles[i].Position = position;
        }
    }

    private void UpdateParticleCount(FollowPathParticleView view)
    {
        while (_particles.Count < view.ParticlesCount)
        {
            var particle = view.ParticleTemplate.Instantiate(view.Transform).Transform;
            particle.LocalScale *= view.ParticlesScale;
            _particles.Add(particle);
        }
    }
}
