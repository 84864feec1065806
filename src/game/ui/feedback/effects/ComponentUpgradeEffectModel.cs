/*
 * Publishes requests to play an upgrade or rank-up burst. Play packs its arguments into one record
 * and sends it to the current subscribers; nothing is stored, so a view that subscribes later does
 * not see earlier requests.
 */
namespace Game.Features.ParticleEffects.Upgrade;

public enum ComponentUpgradeEffectType
{
    Upgrade = 0,
    RankUp = 1,
}

/// <summary>
/// Carries the whole request, so subscribers need not read anything back from the model.
/// </summary>
public sealed record ComponentUpgradeEffectDto(ComponentUpgradeEffectType Type, Vector3 Position, float Scale);

/// <summary>The burst with which a facility celebrates a new level.</summary>
public interface IComponentUpgradeEffectModel
{
    IObservable<ComponentUpgradeEffectDto> OnPlay { get; }

    void Play(Vector3 position, ComponentUpgradeEffectType type, float scale);
}

public sealed class ComponentUpgradeEffectModel : IComponentUpgradeEffectModel
{
    private readonly Subject<ComponentUpgradeEffectDto> _onPlay = new();

    public IObservable<ComponentUpgradeEffectDto> OnPlay => _onPlay;

    public void Play(Vector3 position, ComponentUpgradeEffectType type, float scale) =>
        _onPlay.OnNext(new ComponentUpgradeEffectDto(type, position, scale));
}
