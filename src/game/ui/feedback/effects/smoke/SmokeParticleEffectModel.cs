/*
 * Carries a request for smoke from the caller of ShowAt to the subscribers of OnShowParticles,
 * with the modifier interface for writing and the provider interface for reading.
 */
namespace Game.Features.ParticleEffects.Smoke;

public interface ISmokeParticleEffectModifier
{
    void ShowAt(Vector3 position);
}

public interface ISmokeParticleEffectProvider
{
    Vector3 Position { get; }

    IObservable<Unit> OnShowParticles { get; }
}

public sealed class SmokeParticleEffectModel : AbstractDisposableFeature, ISmokeParticleEffectModifier, ISmokeParticleEffectProvider
{
    private readonly Subject<Unit> _onShowParticles = new();

    public Vector3 Position { get; private set; }

    public IObservable<Unit> OnShowParticles => _onShowParticles;

    public void ShowAt(Vector3 position)
    {
        // The signal carries no position and subscribers run inside OnNext, so Position has to be
        // set first.
        Position = position;
        _onShowParticles.OnNext(Unit.Default);
    }
}
