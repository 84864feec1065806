namespace Game.Features.ParticleEffects;

/// <summary>Reports each stop of the particle system on its object.</summary>
public sealed class ParticleSystemCallbackWrapper : Component
{
    private readonly Subject<Unit> _onCompleted = new();

    public IObservable<Unit> OnCompleted => _onCompleted;

    protected override void OnCreate() => Get<ParticleSystem>().Stopped += () => _onCompleted.OnNext(Unit.Default);

    protected override void OnDestroy() => _onCompleted.OnCompleted();
}
