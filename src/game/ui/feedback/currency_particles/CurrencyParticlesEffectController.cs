/*
 * Turns requests of the effect model into flying icons. On each signal it reads the request from
 * the model's properties, converts the world positions into the layer's local space, and spawns
 * and launches the particles. Those in flight are tracked so that disposal can return them to the
 * pool.
 */
using Game.Features.ParticleEffects.Currency.Configs;

namespace Game.Features.ParticleEffects.Currency;

public sealed class CurrencyParticlesEffectController(
    CurrencyParticlesEffectView view,
    CurrencyParticleEffectItemView.Pool pool,
    ICurrencyParticlesEffectModel model,
    CurrencyParticlesConfig config,
    Camera camera) : AbstractDisposableFeature, IInitializable, IDisposable
{
    private readonly HashSet<CurrencyParticleEffectItemView> _inFlight = [];

    public void Initialize()
    {
        model.OnPlayParticles.Subscribe(_ => PlayBurst()).AddTo(Disposer);
        model.ShowDebugImages.Subscribe(view.ShowDebugImages).AddTo(Disposer);
    }

    public void Dispose()
    {
        _inFlight.ForEach(particle => particle.Dispose());
        _inFlight.Clear();
    }

    private void PlayBurst()
    {
        var sprite = config.GetCurrencySprite(model.CurrencyType);
        // Moves the debug marker and keeps the same local point for the flight.
        var origin = view.Origin.Transform.LocalPosition = ToLocal(model.Origin);
        var target = view.Target.Transform.LocalPosition = ToLocal(model.Target);
        for (var i = 0; i < model.Amount; i++)
        {
            var particle = pool.Spawn(view.Parent, sprite);
            _inFlight.Add(particle);
            // The particle is declared inside the loop, so each callback returns its own.
            particle.Fly(origin, target, onCompleted: () =>
            {
                particle.Dispose();
                _inFlight.Remove(particle);
            });
        }
    }

    /// <summary>
    /// Goes from world to screen to the layer's local space, and flattens depth to zero.
    /// </summary>
    private Vector3 ToLocal(Vector3 world) => new(view.Parent.ScreenToLocal(camera.WorldToScreenPoint(world).XY), 0);
}
