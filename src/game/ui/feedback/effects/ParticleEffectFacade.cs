using Packages.ViewFactories.Runtime;

namespace Game.Features.ParticleEffects;

public enum ParticleEffectType
{
    ModuleUpgrade = 0,
}

public interface IParticleEffectFacade
{
    void Play(ParticleEffectType effectType, Vector3 position, float scale);
}

/// <summary>Plays one-shot effects from pools; each returns to its pool when its particles have gone.</summary>
public sealed class ParticleEffectFacade(Container container) : IParticleEffectFacade
{
    private readonly Dictionary<ParticleEffectType, IViewPool<ParticleEffectView>> _pools =
        Enum.GetValues<ParticleEffectType>().ToDictionary(type => type, type => container.Resolve<IViewPool<ParticleEffectView>>(type));

    public void Play(ParticleEffectType effectType, Vector3 position, float scale)
    {
        var pool = _pools[effectType];
        var view = pool.Spawn();
        view.Play(position, scale);

        // The subscription ends with the first stop, or with the view when the context ends.
        view.CallbackWrapper.OnCompleted.Take(1).Subscribe(_ => pool.DespawnIfSpawned(view));
    }
}
