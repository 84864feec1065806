/*
 * Gives the time that each currency's counter takes. The lookup needs exactly one entry per
 * currency, as Single throws on none or several, and FindProblems checks the list for that rule.
 */
using Game.Features.Currencies;

namespace Game.Features.Hud.Resources;

public sealed class ResourcesHudConfig : IValidatedConfig
{
    public required IReadOnlyList<ResourceConfig> ResourceConfigs { get; init; }

    /// <summary>The seconds that the currency's counter takes to reach a new amount.</summary>
    public float GetAnimationSpeed(CurrencyType currencyType) =>
        ResourceConfigs.Single(config => config.ResourceType == currencyType).AnimationSeconds;

    public IEnumerable<string> FindProblems() =>
        ConfigRules.OneEntryEach(nameof(ResourceConfigs), ResourceConfigs.Select(config => config.ResourceType));
}

/// <summary>
/// AnimationSeconds is a duration, so a larger number makes the counter slower.
/// </summary>
public sealed record ResourceConfig(CurrencyType ResourceType, float AnimationSeconds);
