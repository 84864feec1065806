/*
 * Plays the level-up or rank-up particles at a requested place. Injection hands the view to its
 * controller, which subscribes Play to the model.
 */
namespace Game.Features.ParticleEffects.Upgrade;

public sealed class ComponentUpgradeEffectView : Component, IInjectableView
{
    public required ParticleSystem LevelUpParticles { get; init; }

    public required ParticleSystem RankUpParticles { get; init; }

    public void Play(ComponentUpgradeEffectDto effect)
    {
        // One view serves successive requests, so both systems are stopped before it moves,
        // whichever played last.
        LevelUpParticles.Stop();
        RankUpParticles.Stop();
        // Moves the root, which carries both systems along as its children.
        Transform.Position = effect.Position;
        LevelUpParticles.Transform.LocalScale = new Vector3(effect.Scale);
        var particles = effect.Type switch
        {
            ComponentUpgradeEffectType.Upgrade => LevelUpParticles,
            ComponentUpgradeEffectType.RankUp => RankUpParticles,
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect.Type, null),
        };
        particles.Play();
    }

    [Inject]
    private void Inject(ComponentUpgradeEffectController controller) => controller.SetView(this);
}
