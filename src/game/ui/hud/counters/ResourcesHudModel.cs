/*
 * Reads one currency's animation time from the config once, at construction; later reads return
 * the stored number.
 */
using Game.Features.Currencies;

namespace Game.Features.Hud.Resources;

public interface IResourcesHudProvider
{
    float AnimationSeconds { get; }
}

public sealed class ResourcesHudModel(CurrencyType currencyType, ResourcesHudConfig config) : IResourcesHudProvider
{
    public float AnimationSeconds { get; } = config.GetAnimationSpeed(currencyType);

    public sealed class Factory : Factory<CurrencyType, ResourcesHudModel>;
}
